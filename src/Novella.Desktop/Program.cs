namespace Novella.Desktop;

/// <summary>The desktop program: parses options, builds the world and runs the window.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Novella");
        return 0;
    }
}
