/// <summary>Holds a coin amount set in the scene.</summary>
public class WynGameDataManager : MonoBehaviour
{
    public int Coin;

    public int GetCoin() => Coin;

    /// <summary>The coin amount, or <paramref name="temp"/> while there are no coins.</summary>
    public int GetCoin(int temp) => Coin > 0 ? Coin : temp;

    /// <summary>Remembers an amount under "Coin" in the settings store; <see cref="Coin"/> itself is left as it is.</summary>
    public void SetCoin(int Coin) => PlayerPrefs.SetInt("Coin", Coin);
}
