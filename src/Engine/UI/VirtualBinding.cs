namespace Engine;

/// <summary>Keeps a control's key finger registered while the control is enabled.</summary>
internal sealed class VirtualBinding
{
    VirtualControl? _control;

    /// <summary>Registers the control for <paramref name="owner"/>; it leaves the registry when the owner is hidden or destroyed.</summary>
    public void Enable(Behaviour owner, VirtualControl control)
    {
        Disable();
        control.Widget = owner;
        _control = VirtualFingers.Register(control);
    }

    public void Disable()
    {
        VirtualFingers.Unregister(_control);
        _control = null;
    }
}
