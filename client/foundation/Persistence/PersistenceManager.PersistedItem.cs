using System.Collections.Concurrent;
using System.Text;
using Tovrin.Common;
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.Delvora.Persistence;

public sealed partial class PersistenceManager
{
    /// <summary>One cached record bound to its file; every read goes to the file.</summary>
    public sealed class PersistedItem<T>
    {
        // Keyed by the full path, so that managers over the same folder still write one at a time.
        private static readonly ConcurrentDictionary<string, object> WriteGates = new(StringComparer.Ordinal);

        private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

        private static readonly CallingMethod FindMethod = new(typeof(PersistedItem<>).FullName!, nameof(Find), nameof(Find));
        private static readonly CallingMethod SaveMethod = new(typeof(PersistedItem<>).FullName!, nameof(Save), nameof(Save));

        public PersistedItem(string filePath) => FilePath = filePath;

        public string FilePath { get; }

        // A save and a delete of the same file must take the same gate, or a delete could land between write and rename.
        private object WriteGate => WriteGates.GetOrAdd(Path.GetFullPath(FilePath), _ => new object());

        /// <summary>
        /// The record in the file; absent when there is no file, and also when it cannot be read or parsed: a cache
        /// that went bad must never stop the app from starting. The bad file stays until the next save replaces it.
        /// </summary>
        public Optional<T> Find()
        {
            if (!File.Exists(FilePath))
                return Optional<T>.Empty();
            LogManager.Info(FindMethod, "Reading file: " + FilePath);
            try
            {
                return Optional<T>.Of(Json.FromJson<T>(File.ReadAllText(FilePath)));
            }
            catch (Exception error)
            {
                LogManager.LogError(FindMethod, "The cached file " + FilePath + " could not be read and counts as absent", error);
                return Optional<T>.Empty();
            }
        }

        public T Get() => Find().OrThrow(() => new InvalidOperationException("Empty result"));

        /// <summary>
        /// Replaces the file whole: the text goes to a temporary file that is then renamed over the old one, so a
        /// crash mid-write leaves the old file or the new one, never half of one.
        /// </summary>
        public void Save(T item)
        {
            LogManager.Info(SaveMethod, "Writing to file: " + FilePath);
            var json = Json.ToJson(item);
            lock (WriteGate)
            {
                var temporary = FilePath + ".tmp";
                try
                {
                    WriteToDisk(temporary, json);
                    File.Move(temporary, FilePath, overwrite: true);
                }
                catch
                {
                    TryDelete(temporary);
                    throw;
                }
            }

            LogManager.Info(SaveMethod, "Finished writing");
        }

        /// <summary>No file any more: the next <see cref="Find"/> finds nothing.</summary>
        public void Delete()
        {
            lock (WriteGate)
                File.Delete(FilePath);
        }

        // On the disk before the rename: otherwise a power cut may leave the new name over an empty file.
        private static void WriteToDisk(string path, string text)
        {
            using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
            stream.Write(Utf8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        private static void TryDelete(string path)
        {
            try
            {
                File.Delete(path);
            }
            catch (IOException)
            {
                // The write already failed; its own failure is the one to report.
            }
            catch (UnauthorizedAccessException)
            {
            }
        }
    }
}
