namespace Torvik.TorvikABTesting.Scripts.Model;

/// <summary>One value of the gateway's reply.</summary>
public class ReceiveConfigObject(string name, object? value, bool abtesting)
{
    public string name { get; } = name;
    public object? value { get; } = value;
    public bool abtesting { get; } = abtesting;
}
