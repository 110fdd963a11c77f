namespace Zel;

/// <summary>A sprite health bar: the bar's material shows health / start health, and only a bar between full and empty is seen.</summary>
public class Health : MonoBehaviour
{
    public string property = "_Horizontal";
    SpriteRenderer? _spriteRenderer;
    public int startHealth;
    int _health;
    public Action<int>? onValueChanged;

    SpriteRenderer? spriteRenderer => _spriteRenderer ??= GetComponent<SpriteRenderer>();

    public int health
    {
        get => _health;
        set
        {
            _health = value;
            var sr = spriteRenderer;
            if (sr != null)
            {
                sr.material.SetFloat(property, startHealth == 0 ? 0f : (float)value / startHealth);
                sr.enabled = value > 0 && value < startHealth;
            }
            onValueChanged?.Invoke(value);
        }
    }

    public void LoadHealth(int Health)
    {
        startHealth = Health;
        health = Health;
    }

    protected override void OnDisable()
    {
        var manager = HealthManager.instance;
        if (manager != null) manager.Remove(this);
    }
}
