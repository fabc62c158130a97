using System.Globalization;
using Plumhaven.Platform;

// Writes whole-store batches without end, for the crash test that kills this process at random moments.
// Batch k sets every key to k. Most batches are flushed and then announced as "committed k"; every fourth
// is left queued so that the writer also merges batches. Usage: StoreStress <store file> [key count]
if (args.Length < 1)
{
    Console.Error.WriteLine("usage: StoreStress <store file> [key count]");
    return 2;
}
var keyCount = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 7400;
var keys = new string[keyCount];
for (var i = 0; i < keyCount; i++) keys[i] = "stress_" + i.ToString(CultureInfo.InvariantCulture);

using var store = SqlitePreferences.Open(args[0], out var report);
Console.WriteLine($"open {report.Status} {store.GetInt(keys[0])}");

for (var k = store.GetInt(keys[0]) + 1; ; k++)
{
    store.BeginBatch();
    foreach (var key in keys) store.SetInt(key, k);
    store.CommitBatch();
    if (k % 4 == 0) continue;
    store.Flush();
    Console.WriteLine($"committed {k}");
}
