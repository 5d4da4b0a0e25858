using Novella.Desktop.Host;

namespace Novella.Desktop;

/// <summary>The desktop program: parses options, builds the world and runs the window.</summary>
public static class Program
{
    public static int Main(string[] args) => new CommandLine().Run(args, options => new DesktopApp(options).Run());
}
