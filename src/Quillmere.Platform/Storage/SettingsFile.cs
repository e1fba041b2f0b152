/*
 * Loads and saves the settings as a main file and a good copy with the same contents. Read tries
 * the main file, then the copy, and moves a damaged one aside. WriteInBackground leaves the newest
 * document in a shared field and chains a task that picks it up, so writes run one after another,
 * off the caller's thread. If the disk refuses a read, this instance writes nothing from then on.
 */
namespace Quillmere.Platform;

/// <summary>
/// The store's place on disk. Each file is written under a temporary name and renamed, so a kill at any moment leaves
/// a whole one; a second, good copy stands in for a file that something else has damaged.
/// </summary>
public sealed class SettingsFile(string folder, Action<LogLevel, string> log)
{
    private readonly string path = Path.Combine(folder, "settings.json");
    private readonly string goodCopyPath = Path.Combine(folder, "settings.good.json");
    private Task writes = Task.CompletedTask;
    private SettingsDocument? unwritten;
    private bool mustNotOverwrite;

    internal bool LastWriteFailed { get; private set; }

    internal SettingsDocument? Read() => ReadOrSetAside(path) ?? ReadOrSetAside(goodCopyPath);

    internal void WriteInBackground(SettingsDocument document)
    {
        // A null here means that no queued task has yet to take a document, so one is queued;
        // otherwise the waiting task will take this newer one. Three saves during one slow write
        // thus cost one more write. The document is serialised on another thread, so the caller
        // must not change it after handing it over.
        if (!mustNotOverwrite && Interlocked.Exchange(ref unwritten, document) is null)
        {
            writes = writes.ContinueWith(_ => WriteNewest(), TaskScheduler.Default);
        }
    }

    internal void WaitForWrites() => writes.Wait();

    private static bool IsDiskTrouble(Exception fault) => fault is IOException or UnauthorizedAccessException;

    private static void Replace(string file, byte[] contents)
    {
        var temporary = file + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(contents);
            // The contents must be on the disk before the rename, or a power cut could leave the
            // final name on an incomplete file.
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, file, overwrite: true);
    }

    private SettingsDocument? ReadOrSetAside(string file)
    {
        try
        {
            var isFolder = Directory.Exists(file);
            if (!isFolder && !File.Exists(file))
            {
                return null;
            }

            // A pipe or a device has no length, and opening one may wait for ever; an empty file is damaged anyway.
            if (
                !isFolder
                && new FileInfo(file).Length > 0
                && SettingsDocument.Parse(File.ReadAllBytes(file)) is { } document
            )
            {
                return document;
            }

            // The first free number is taken, so earlier damaged files stay: beside damaged-1,
            // this one becomes damaged-2.
            var aside = Enumerable
                .Range(1, int.MaxValue)
                .Select(n => $"{file}.damaged-{n}")
                .First(name => !Path.Exists(name));
            if (isFolder)
            {
                Directory.Move(file, aside);
            }
            else
            {
                File.Move(file, aside);
            }

            log(LogLevel.Warning, $"{Path.GetFileName(file)} was damaged, and is kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception fault) when (IsDiskTrouble(fault))
        {
            mustNotOverwrite = true;
            log(LogLevel.Error, $"The settings cannot be read, so nothing will be saved over them: {fault.Message}");
        }

        return null;
    }

    private void WriteNewest()
    {
        var json = Interlocked.Exchange(ref unwritten, null)!.ToJson();
        try
        {
            Directory.CreateDirectory(folder);
            Replace(path, json);
            // Comes second, so that a failure on the main file leaves the old copy untouched.
            Replace(goodCopyPath, json);
            LastWriteFailed = false;
        }
        catch (Exception fault) when (IsDiskTrouble(fault))
        {
            // Only the first failure in a row is logged. The flag also makes the store's next
            // Flush write again, even if no value has changed.
            if (!LastWriteFailed)
            {
                log(LogLevel.Error, $"The settings cannot be saved: {fault.Message}");
            }

            LastWriteFailed = true;
        }
    }
}
