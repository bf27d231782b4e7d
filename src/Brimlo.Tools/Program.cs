namespace Brimlo.Tools;

static class Program
{
    static int Main() => 0;
}
