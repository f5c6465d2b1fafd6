using System.Diagnostics;
using Pelloria.Art;

// Paints the whole kit once on this thread, then tells the time and the process's peak memory.
var watch = Stopwatch.StartNew();
ArtBenchmark.Run(Console.Out);
Console.WriteLine($"painted in {watch.Elapsed.TotalSeconds:F2} s");
