/*
 * Builds two root objects: the master canvas, with the gold manager, the UI hub and the loading
 * cover, and the holder of the lifetime-wins store. The cover is made first and left inactive,
 * then given to the hub as its loadingPanel. Each time it is activated, LoadingCover moves it in
 * front of its siblings.
 */
using static QVR.ShellLook;

namespace QVR;

/// <summary>The "[MasterCanvas]" template: the UI root with the hub, the gold manager and the loading cover.</summary>
public static class MasterCanvasTemplate
{
    public static Template Create() => new(GameInit.MasterCanvasName, () =>
    {
        var canvas = UIFactory.Canvas(GameInit.MasterCanvasName, 10);
        var root = canvas.gameObject;
        var gold = root.AddComponent<GoldManager>();
        gold.UseGold = true;
        gold.startGold = 100;

        var loading = UIFactory.Panel(canvas.transform, "Loading");
        var cover = loading.gameObject.AddComponent<Image>();
        cover.paint = new Paint(Fill.Vertical(Color.Hex("#2A1470"), Color.Hex("#0E0828")));
        var spinner = UIFactory.Image(loading, "Spinner", Middle, new Vector2(0, 60), new Vector2(180, 180), Color.white, Spinner());
        spinner.raycastTarget = false;
        // A full turn ends at the angle it began with, so FastBeyond360 is needed to make it spin
        // at all. Linear easing hides the join between loops.
        spinner.transform.DOLocalRotate(new Vector3(0, 0, -360), 1f, RotateMode.FastBeyond360).SetEase(Ease.Linear).SetLoops(-1);
        Label(loading, "Text", Middle, new Vector2(0, -120), new Vector2(700, 100), "LOADING...", 64, Color.white);
        loading.gameObject.AddComponent<LoadingCover>();
        loading.gameObject.SetActive(false);

        root.AddComponent<UIManagerQVR>().loadingPanel = loading.gameObject;
        root.AddComponent<CoveredPanels>();
        return root;
    });

    static Picture Spinner()
    {
        var b = Picture.Create("Spinner").WithBounds(new Rect(-90, -90, 180, 180));
        for (int i = 0; i < 10; i++)
        {
            // Ten dots stand 36 degrees apart on a circle of 66. Size grows from 10 to 21.7 and
            // alpha from 0.3 to 0.93, so the ring reads as a head with a fading tail.
            float a = i * 36 * Mathf.Deg2Rad;
            var at = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 66;
            b.Circle(at, 10 + i * 1.3f, Paint.Solid(Color.Lerp(Amber, Color.Hex("#FF5DA2"), i / 9f).WithAlpha(0.3f + i * 0.07f)));
        }
        return b.Build();
    }
}

/// <summary>Keeps the loading cover over every panel while it shows.</summary>
public sealed class LoadingCover : MonoBehaviour
{
    /// <summary>
    /// Panels added to the canvas later would otherwise draw over the cover, so the order is
    /// renewed on every activation.
    /// </summary>
    protected override void OnEnable() => transform.SetAsLastSibling();
}

/// <summary>The "[GameDataHandler]" template: the lifetime-wins store.</summary>
public static class GameDataHandlerTemplate
{
    public static Template Create() => new(GameInit.GameDataHandlerName, () =>
    {
        var go = new GameObject(GameInit.GameDataHandlerName);
        go.AddComponent<GameDataHandler>();
        return go;
    });
}
