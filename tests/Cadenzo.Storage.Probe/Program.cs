using Cadenzo.Engine;

// A second process for the storage tests, which have to kill a writer or compete for a lock for real.
//   write DIR   writes the pair a=b=n (and its text) in every step, forever
//   hold DIR    takes the folder's lock and keeps it until standard input closes
if (args.Length != 2) return 2;
var dir = args[1];
switch (args[0])
{
    case "write":
        Scenes.Register("Probe", 0, _ => { });
        GameLoop.Boot("Probe");
        Prefs.Open(dir);
        var n = Prefs.GetInt("a");
        var announced = false;
        while (true)
        {
            n++;
            Prefs.SetInt("a", n);
            Prefs.SetString("text", n.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Prefs.SetInt("b", n);
            GameLoop.Frame(1.0 / 60);
            if (n % 50 != 0 || announced) continue;
            Prefs.Flush();
            Console.WriteLine("writing");
            announced = true;
        }
    case "hold":
        using (var held = InstanceLock.TryTake(dir))
        {
            Console.WriteLine(held is null ? "taken" : "held");
            Console.In.ReadToEnd();
        }
        return 0;
    default:
        return 2;
}
