using System.Globalization;
using Plumhaven.Platform;

// Writes batches without end, for the crash tests that kill this process at random moments. Batch k sets
// "stress_gen" to k and every key of group k mod G to k (G = 1: every key, the whole store); so only the keys
// of one group change from one batch to the next, as a day's save changes only part of a game. Most batches
// are flushed and then announced as "committed k"; every fourth is left queued so that the writer also merges
// batches. Usage: StoreStress <store file> [key count] [groups]
if (args.Length < 1)
{
    Console.Error.WriteLine("usage: StoreStress <store file> [key count] [groups]");
    return 2;
}
var keyCount = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 7400;
var groups = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 1;
var keys = new string[keyCount];
for (var i = 0; i < keyCount; i++) keys[i] = "stress_" + i.ToString(CultureInfo.InvariantCulture);

using var store = SqlitePreferences.Open(args[0], out var report);
var start = groups == 1 ? store.GetInt(keys[0]) : store.GetInt("stress_gen");
Console.WriteLine($"open {report.Status} {start}");

for (var k = start + 1; ; k++)
{
    store.BeginBatch();
    if (groups > 1) store.SetInt("stress_gen", k);
    for (var i = k % groups; i < keyCount; i += groups) store.SetInt(keys[i], k);
    store.CommitBatch();
    if (k % 4 == 0) continue;
    store.Flush();
    Console.WriteLine($"committed {k}");
}
