using System.Globalization;
using GrillRush.Bench;

// frame [--stress] [--frames N] [--warm S] [--dump FILE] [--shot PNG] [--window-shot PNG] [--no-cache] [--size WxH]
//                                               the busiest kitchen (or four times it), median frame
// alloc [--frames N]                            the real windowed loop playing a level with sound: bytes allocated, peak memory
// level                                         one 3-minute level headless (time the whole process)
// idle --screen menu|map|pause|kitchen [--seconds S]   the paced windowed loop on one screen: CPU time per second
// growth --kitchens 1|2|4                      kitchens at full size in a window twice the canvas: frame per command
// play-probe [--steps N]                        the bot's level replayed headless with the sound device: steps that allocate
// compare [--rounds N] --plain EXE --game EXE   alternates everything above with the plain replay; prints the summary
// summary FILE                                  the summary again from a saved compare output's round lines
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var mode = args.Length > 0 ? args[0] : "";
var opts = Options.Parse(args.Skip(1).ToArray());
return mode switch
{
    "frame" => FrameRun.Run(opts.Has("stress"), opts.Int("frames", FrameRun.Frames), opts.Get("dump"), opts.Get("shot"), opts.Double("warm", FrameRun.WarmSeconds),
        opts.Get("window-shot"), !opts.Has("no-cache"), opts.Get("size")),
    "alloc" => AllocRun.Run(opts.Int("frames", AllocRun.Frames)),
    "level" => LevelRun.Run(),
    "growth" => GrowthRun.Run(opts.Int("kitchens", 1)),
    "idle" => IdleRun.Run(opts.Get("screen") ?? "menu", opts.Double("seconds", IdleRun.Seconds)),
    "play-probe" => PlayProbe.Run(opts.Int("steps", 3600)),
    "summary" => Compare.Summarize(opts.Get("file") ?? (args.Length > 1 ? args[1] : "")),
    "compare" => Compare.Run(opts.Int("rounds", 4), opts.Get("plain")!, opts.Get("game")!, opts.Get("work") ?? Path.GetTempPath()),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: DrawBench frame|alloc|level|compare [options] (see bench/README.md)");
    return 2;
}
