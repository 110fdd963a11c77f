namespace Engine;

/// <summary>Keeps a control's key finger registered while the control is enabled.</summary>
internal sealed class VirtualBinding
{
    VirtualControl? _control;

    public void Enable(VirtualControl control)
    {
        Disable();
        _control = VirtualFingers.Register(control);
    }

    public void Disable()
    {
        VirtualFingers.Unregister(_control);
        _control = null;
    }
}
