/*
 * Picks a resolution tier once at start from the screen size, then fits that tier to the camera's
 * aspect and applies it full screen. Screens matching neither test keep their resolution.
 */
using System.Globalization;

namespace Utils;

/// <summary>Lowers the render resolution on large screens, keeping the main camera's shape.</summary>
public class DynamicResolution : MonoBehaviour
{
    public const float ResolutionOffset = 0.75f;
    public const float HD_ASPECT = 0.5625f;

    public (int x, int y) _lowResolution = (576, 1024);
    public (int x, int y) _everageResolution = (720, 1280);

    protected override void Start()
    {
        int width = Screen.width, height = Screen.height;
        // Tier 0 needs both sides above 720 by 1280; tier 1 needs just one side above 540 or 960.
        if (_everageResolution.x < width && _everageResolution.y < height) ApplyTier(0);
        else if (ResolutionOffset * _everageResolution.x < width || ResolutionOffset * _everageResolution.y < height) ApplyTier(1);
    }

    void ApplyTier(int tier)
    {
        Debug.Log("Resolution Tier: " + tier.ToString(CultureInfo.InvariantCulture));
        var resolution = tier == 0 ? _everageResolution : _lowResolution;
        float aspect = Camera.main?.aspect ?? HD_ASPECT;
        int w, h;
        // The tier fixes the shorter fit and the other side grows: at tier 0, aspect 0.75 gives
        // 960 by 1280 and 0.5 gives 720 by 1440.
        if (aspect >= HD_ASPECT)
        {
            h = resolution.y;
            w = (int)(aspect * h);
        }
        else
        {
            w = resolution.x;
            h = (int)(w / aspect);
        }
        Screen.SetResolution(w, h, true);
    }
}
