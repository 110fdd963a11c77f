namespace Torvik.TorvikABTesting.Scripts.Model;

/// <summary>The game's remotely configured values. Starts after device information (it needs the country).</summary>
[TorvikInitOrder(1)]
public class RealConfig : TorvikConfig
{
    public int config1 = 0;
    public string config2 = "ashdgauig";
    public float PlayerHealthRate = 1;
    public string? configTest2;
    public int dayCalculationChange = 0;
    public bool EnableTakePrisonerImmediately = false;
}
