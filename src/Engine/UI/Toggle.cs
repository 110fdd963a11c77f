namespace Engine;

/// <summary>An on/off switch: a click flips <see cref="isOn"/>; the check graphic shows while it is on.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    bool _isOn;
    Graphic? _graphic;

    public UIEvent<bool> onValueChanged { get; } = new();

    /// <summary>The check mark, shown only while on.</summary>
    public Graphic? graphic { get => _graphic; set { _graphic = value; ShowCheck(); } }

    public bool isOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            _isOn = value;
            ShowCheck();
            onValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value) { _isOn = value; ShowCheck(); }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) isOn = !isOn;
    }

    void ShowCheck()
    {
        if (_graphic != null) _graphic.enabled = _isOn;
    }
}
