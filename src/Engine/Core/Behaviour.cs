namespace Engine;

/// <summary>A component that can be switched on and off.</summary>
public abstract class Behaviour : Component
{
    bool _enabled = true;
    internal bool _enableState; // true while the enable hook has run without a matching disable

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_destroyed || _gameObject == null) return;
            if (!_awoken) return;
            if (value && _gameObject.activeInHierarchy) World.Current.EnableComponent(this);
            else if (!value) World.Current.DisableComponent(this);
        }
    }

    internal override bool IsEnabledFlag => _enabled;

    public bool isActiveAndEnabled => _enabled && !_destroyed && _gameObject.activeInHierarchy;
}
