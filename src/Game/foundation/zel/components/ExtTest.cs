using System.Collections;

/// <summary>A look at the audio kit: a music switch picture, the A key toggling music and a fading image.</summary>
public class ExtTest : MonoBehaviour
{
    public Image? testImg;
    public Image? musicImg;
    public Picture? enable;
    public Picture? disable;

    protected override void OnEnable() => Zel.Audio.onMusicStateChanged += LoadMusicState;

    protected override void OnDisable() => Zel.Audio.onMusicStateChanged -= LoadMusicState;

    protected override void Start()
    {
        var audio = Zel.Audio.instance;
        if (audio == null) return;
        audio.LoadMusicState();
        audio.LoadSoundState();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.A)) Zel.Audio.instance?.ToggleMusic();
    }

    public void LoadMusicState(bool state)
    {
        if (musicImg != null) musicImg.sprite = state ? enable : disable;
    }

    /// <summary>For a scene button: fades the test image from white to clear over a second.</summary>
    public IEnumerator TestYield()
    {
        yield return new Zel.YieldInstruction.WhileLoop(1f, t =>
        {
            if (testImg != null) testImg.color = Color.Lerp(Color.white, Color.clear, t);
        });
    }
}
