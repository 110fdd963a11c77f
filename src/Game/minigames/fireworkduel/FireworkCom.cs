namespace QVR;

/// <summary>
/// The angle bot on the blue launcher: every frame while loaded it draws a target angle, inside the aim window
/// with the chance <see cref="rate"/> and in a miss band beside it otherwise, and fires when the swinging
/// launcher is within 3 degrees of it.
/// </summary>
public sealed class FireworkCom(GameObject girandola, GameObject razzo, float rate)
{
    public GameObject girandola = girandola;
    public GameObject razzo = razzo;
    public float min = 155f;
    public float max = 215f;
    public float delta = 3f;
    public float rate = rate;
    public float bias = 30f;

    public float GenerateAngel()
    {
        if (Random.value < rate) return Random.Range(min, max);
        return Random.value < 0.5f ? Random.Range(min - bias, min) : Random.Range(max, max + bias);
    }

    public bool WillFireToGoal() => Random.value < rate;

    /// <summary>The bot's frame: fire when the launcher passes near the drawn angle.</summary>
    public void Update(FireworkController controller)
    {
        if (razzo == null || !razzo.activeSelf || girandola == null) return;
        float target = GenerateAngel();
        float z = ((girandola.transform.localEulerAngles.Z % 360f) + 360f) % 360f;
        if (z > target - delta && z < target + delta) controller.BluRazzoFire();
    }
}
