namespace Torvik.TorvikABTesting.Scripts.Model;

/// <summary>A named configuration value: text, a number, true or false.</summary>
public class ConfigObject
{
    public string name { get; }
    public object? value { get; }

    public ConfigObject(string name, object? value)
    {
        this.name = name;
        this.value = value;
    }

    public ConfigObject(ReceiveConfigObject received) : this(received.name, received.value) { }
}
