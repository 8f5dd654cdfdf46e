/*
 * Brings the output folder into line with the jobs. Run reads the ledger of the last run, reuses
 * the entry of each job that is still fresh, packs the others, then deletes files that no entry
 * lists and writes the new ledger. Jobs run in parallel, so they share only concurrent collections
 * and an interlocked count. A job that throws becomes a failure message and does not stop the
 * rest.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Wordlark.Pack;

/// <summary>Runs the jobs whose sources changed, in parallel, and removes whatever no job makes any more.</summary>
public sealed class Packer(string folder)
{
    public sealed record Result(int Packed, IReadOnlyList<string> Failures);

    private sealed record Entry(Dictionary<string, string> Stamps, string[] Outputs);

    /// <summary>
    /// The ledger lies beside the folder, since RemoveAllBut would delete it inside. Trimming the
    /// separator makes "out/" give out.ledger.json.
    /// </summary>
    private readonly string _ledgerPath = Path.TrimEndingDirectorySeparator(folder) + ".ledger.json";

    public Result Run(IEnumerable<Job> jobs)
    {
        Directory.CreateDirectory(folder);
        var before = ReadLedger();
        var after = new ConcurrentDictionary<string, Entry>();
        var failures = new ConcurrentBag<string>();
        var packed = 0;
        Parallel.ForEach(jobs, job =>
        {
            try
            {
                if (!before.TryGetValue(job.Name, out var entry) || !IsFresh(entry))
                {
                    entry = Pack(job);
                    Interlocked.Increment(ref packed);
                }
                // A failed job never gets here. Without an entry it runs again next time, and its
                // earlier outputs are removed as stale.
                after[job.Name] = entry;
            }
            catch (Exception fault)
            {
                failures.Add($"{job.Name}: {fault.Message}");
            }
        });

        // The lookup is built before clashing jobs leave the ledger, so a clashing file stays in
        // the folder, while its makers run again next time and the clash is reported again.
        var makers = after.SelectMany(job => job.Value.Outputs, (job, path) => (job.Key, path)).ToLookup(o => o.path, o => o.Key);
        foreach (var clash in makers.Where(made => made.Count() > 1))
        {
            failures.Add($"{clash.Key}: made by both {string.Join(" and ", clash.Order())}");
            foreach (var job in clash)
                after.TryRemove(job, out _);
        }
        RemoveAllBut(makers.Select(made => made.Key));
        WriteLedger(after);
        return new Result(packed, [.. failures.Order()]);
    }

    /// <summary>
    /// A file noted as absent counts too: once it appears, its stamp differs and the job runs
    /// again. Outputs are only checked for existence.
    /// </summary>
    private bool IsFresh(Entry entry) =>
        entry.Stamps.All(read => Reads.StampOf(read.Key) == read.Value)
        && entry.Outputs.All(path => File.Exists(Path.Combine(folder, path)));

    private Entry Pack(Job job)
    {
        var reads = new Reads();
        // The packer depends on itself, so a rebuilt tool packs everything again.
        reads.Note(typeof(Packer).Assembly.Location);
        // Jobs may yield their outputs lazily. Running them to the end first means that a job
        // which throws writes nothing.
        var outputs = job.Pack(reads).ToArray();
        foreach (var output in outputs)
        {
            var file = new FileInfo(Path.Combine(folder, output.Path));
            file.Directory?.Create();
            File.WriteAllBytes(file.FullName, output.Bytes);
        }
        return new Entry(reads.Stamps, [.. outputs.Select(output => output.Path)]);
    }

    private void RemoveAllBut(IEnumerable<string> outputs)
    {
        var kept = outputs.Select(path => Path.GetFullPath(Path.Combine(folder, path)));
        foreach (var stale in Directory.GetFiles(Path.GetFullPath(folder), "*", SearchOption.AllDirectories).Except(kept))
            File.Delete(stale);
    }

    // In one step: a command running beside this one would take half a ledger for none, and pack everything again.
    private void WriteLedger(IDictionary<string, Entry> entries)
    {
        var draft = $"{_ledgerPath}.{Environment.ProcessId}";
        File.WriteAllText(draft, JsonSerializer.Serialize(entries));
        File.Move(draft, _ledgerPath, overwrite: true);
    }

    private Dictionary<string, Entry> ReadLedger()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllText(_ledgerPath)) ?? [];
        }
        catch (Exception fault) when (fault is IOException or JsonException)
        {
            return [];
        }
    }
}
