namespace Vorpuffs.Tool;

static class Program
{
    static int Main() => 0;
}
