/*
 * Hands the command line to DesktopHost.Run, whose result becomes the process's exit code.
 */
namespace Quorvane.Desktop;

public static class Program
{
    public static int Main(string[] args) => DesktopHost.Run(args);
}
