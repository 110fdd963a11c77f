/// <summary>The scene's one message box: a text, an optional header and OK (with or without Cancel).</summary>
public class AlertPanel : AnimatedPanel
{
    /// <summary>
    /// Set in Awake, so the static Show methods reach the panel only after it has woken; a later
    /// panel takes the place of an earlier one.
    /// </summary>
    public static AlertPanel? _instance;

    public GridLayoutGroup? buttonGrid;
    public Button? okButton, okButtonWithoutCancel, cancelButton;
    public GameObject? header, blocker;
    public Text? headerLabel, textLabel, okTextLabel, cancelTextLabel;
    public Action<bool>? finishCallback;

    protected override void Awake() => _instance = this;

    public static void Show(string text, Action<bool>? onFinish, bool showCancelButton)
    {
        // With no live panel the request is dropped and onFinish is not called.
        if (!_instance) return;
        var a = _instance!;
        a.header?.SetActive(false);
        a.blocker?.SetActive(true);
        a.Fill(text, onFinish, showCancelButton, "OK", "Cancel");
    }

    public static void Show(string header, string text, Action<bool>? onFinish, bool showCancelButton)
    {
        if (!_instance) return;
        var a = _instance!;
        a.header?.SetActive(true);
        if (a.headerLabel != null) a.headerLabel.text = header;
        a.Fill(text, onFinish, showCancelButton, "OK", "Cancel");
    }

    /// <summary>The yes/no form: the header shows only when there is one.</summary>
    public static void ShowYesNo(string header, string text, Action<bool>? onFinish, bool showCancelButton)
    {
        if (!_instance) return;
        var a = _instance!;
        // An empty header hides the header object; null is not accepted, because its length is
        // read.
        a.header?.SetActive(header.Length > 0);
        if (a.headerLabel != null) a.headerLabel.text = header;
        a.Fill(text, onFinish, showCancelButton, "YES", "NO");
    }

    private void Fill(string text, Action<bool>? onFinish, bool showCancelButton, string ok, string cancel)
    {
        // The two layouts exclude each other: true shows okButton with cancelButton, false shows
        // okButtonWithoutCancel alone.
        okButton?.gameObject.SetActive(showCancelButton);
        cancelButton?.gameObject.SetActive(showCancelButton);
        okButtonWithoutCancel?.gameObject.SetActive(!showCancelButton);
        if (cancelTextLabel != null) cancelTextLabel.text = cancel;
        if (okTextLabel != null) okTextLabel.text = ok;
        if (textLabel != null) textLabel.text = text;
        // There is one callback slot and no queue. A second message sent while the first is up
        // replaces its text and callback, and the first callback then gets no answer.
        finishCallback = onFinish;
        // Returns early if the panel is already fully visible, so the labels and buttons are set
        // beforehand.
        show(null, null);
    }

    public void Ok() => Finish(true);

    public void Cancel() => Finish(false);

    private void Finish(bool answer)
    {
        // The callback gets true from Ok and false from Cancel, and runs before hiding begins.
        finishCallback?.Invoke(answer);
        blocker?.SetActive(false);
        hide(null, null);
    }
}
