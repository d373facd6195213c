using GrillRush.Sounds;

// Lists every clip of the sound bank with its levels against the bank's limits, its edges, its loop join and render time,
// and writes clips as WAV files to listen to or to measure; or measures a recording of the game for the audio check.
//   dotnet run --project tools/sounds -- [--out DIR] [NAME...]
//   dotnet run --project tools/sounds -- measure RAW RATE NAME:FROM:TO...
//   dotnet run --project tools/sounds -- edges      (every clip's first and last sample in dBFS, one line each)
// Exit status 1 when a clip breaks a limit, 2 for an unknown name or a bad command line.
if (args.Length > 0 && args[0] == "measure") return MeasureCommand.Run(args[1..]);
if (args.Length > 0 && args[0] == "edges") return ClipTable.PrintEdges();
return ClipTable.Run(args);
