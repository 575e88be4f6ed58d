/*
 * Runs random play, the window measurements, or by default the board and save measurements. The
 * exit code is 0 only if no seed failed or every figure held its limit.
 */
using Jigsaw.Bench;

if (args is ["random-play", .. var seeds])
    return RandomEvenings.Run([.. seeds is [] ? Enumerable.Range(1, 20) : seeds.Select(int.Parse)]) ? 0 : 1;

Console.WriteLine($"{"At 540 pieces", -48}{"median", 10}{"worst", 10}{"limit", 10}");
bool allHold = true;
using var floor = args is ["window", "--floor", var command] ? new Floor(command) : null;
var figures = args is ["window", ..] ? WindowBench.Run(floor) : BoardBench.Run().Concat(SaveBench.Run());
foreach (var figure in figures)
{
    Console.WriteLine(figure);
    allHold &= figure.Holds;
}
return allHold ? 0 : 1;
