namespace QVR;

/// <summary>A coin: worth 1 in a safe box, and it never tears.</summary>
public class MoneyGrabberCoin : MoneyGrabberObject
{
}
