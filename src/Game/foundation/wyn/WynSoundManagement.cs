/// <summary>A named sound list that survives scene loads: plays clips by name and starts the looping ones.</summary>
public class WynSoundManagement : MonoBehaviour
{
    public WynSound[] sounds = [];
    public static WynSoundManagement? instance;

    protected override void Awake()
    {
        // A later copy destroys its whole object and returns first, so only the surviving instance
        // creates audio sources.
        if (instance && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
        foreach (var s in sounds)
        {
            // Each entry gets its own source, so differently named sounds can overlap, while
            // playing one again restarts it.
            s.source = gameObject.AddComponent<AudioSource>();
            s.source.clip = s.clip;
            s.source.volume = s.volume;
            s.source.loop = s.loop;
        }
    }

    protected override void Start()
    {
        foreach (var s in sounds)
            if (s.loop) s.source?.Play();
    }

    public void Play(string name)
    {
        // The match is exact and case-sensitive; among duplicate names the first entry wins.
        var sound = sounds.FirstOrDefault(s => s.name == name);
        if (sound == null)
        {
            Debug.LogWarning("Sound: " + name + " is not found");
            return;
        }
        sound.source?.Play();
    }
}
