namespace Halden.Driver;

static class Program
{
    static int Main() => 0;
}
