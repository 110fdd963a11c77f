namespace PartyGame;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Party game: the window host is on its way.");
        return 0;
    }
}
