namespace Cadenzo.Playtest;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("playtest: not ready");
        return 1;
    }
}
