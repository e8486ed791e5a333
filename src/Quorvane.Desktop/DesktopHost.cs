namespace Quorvane.Desktop;

static class DesktopHost
{
    public static int Run(string[] args) => 0;
}
