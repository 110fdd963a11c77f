using QVR.Data.Scriptable;
using Tools;

namespace QVR;

/// <summary>
/// The main scene's bootstrap. The core manager and the UI hub take their template lists from here at their
/// first frame and clear the references.
/// </summary>
public class GameInit : HumbleSingleton<GameInit>
{
    public PartPrefabs? ModeGames;
    public PartPrefabs? Panels;
}
