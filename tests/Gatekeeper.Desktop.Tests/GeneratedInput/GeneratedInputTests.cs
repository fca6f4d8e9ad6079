using System.Text;
using CsCheck;
using Gatekeeper.Desktop.DevHost;
using Gatekeeper.Desktop.Recording;
using Gatekeeper.Desktop.Text;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Desktop.Tests.GeneratedInput;

/// <summary>
/// Every reader of files from outside, fed random and damaged bytes of its format: each gives one
/// clean outcome (what it read, or its one warning and its defaults, or its one-line refusal) and no
/// other exception. Each runs CsCheck's default budget here; set CsCheck_Time (seconds a reader)
/// for a longer run (README, "Generated-input tests").
/// </summary>
public sealed class GeneratedInputTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gatekeeper-generated-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Writes each input to a file of its own and hands over its path; one thread, since some readers share the process's singletons.</summary>
    private void Sample(byte[] good, string name, Action<string> read) =>
        GeneratedBytes.Around(good).Sample(bytes =>
        {
            var path = Path.Combine(Directory.CreateDirectory(Path.Combine(folder.FullName, Guid.NewGuid().ToString("N"))).FullName, name);
            File.WriteAllBytes(path, bytes);
            read(path);
        }, threads: 1);

    [Fact]
    public void A_preference_file_reads_or_is_one_warning_kept_aside_and_empty_preferences()
    {
        var good = """{"cash":{"int":-200},"sound":{"float":0.25},"init":{"string":"done"},"language":{"string":"en"}}"""u8.ToArray();
        Sample(good, "preferences.json", path =>
        {
            var (log, lines) = CollectedLog();
            using var store = new PreferenceStore(path, log);
            Wallet.Check(store, log);
            if (lines.Lines.Count == 0) return;
            var warning = Assert.Single(lines.Lines);
            Assert.Equal(LogLevel.Warning, warning.Level);
            if (warning.Message.Contains("unreadable", StringComparison.Ordinal)) Assert.False(store.HasKey("init") || store.HasKey("cash"));
            Assert.True(File.Exists(path + ".corrupt"), warning.Message);
        });
    }

    [Fact]
    public void A_localization_table_reads_or_is_one_warning_and_labels_keep_their_text()
    {
        var good = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Assets", JsonDataManager.TablePath + ".json"));
        Sample(good, JsonDataManager.TablePath + ".json", path =>
        {
            using var host = new HeadlessHost(assetFolder: Path.GetDirectoryName(path)!);
            var table = (JsonDataManager)Activator.CreateInstance(typeof(JsonDataManager), nonPublic: true)!;
            Assert.True(host.Log.Lines.Count <= 1, string.Join('\n', host.Log.Lines.Select(l => l.Message)));
            if (host.Log.Lines.Count == 1 && !host.Log.Lines[0].Message.Contains("are left out", StringComparison.Ordinal)) Assert.Null(table.FindLocalizationText("CASH", 0));
        });
    }

    [Fact]
    public void Development_host_settings_read_or_are_one_warning_and_the_defaults()
    {
        var good = Encoding.UTF8.GetBytes(new DevHostSettings { VideoSeconds = 7, Email = "desk" }.ToJson());
        Sample(good, DevHostSettings.FileName, path =>
        {
            var (log, lines) = CollectedLog();
            var settings = DevHostSettings.Load(path, log);
            if (lines.Lines.Count == 0) return;
            Assert.Equal(LogLevel.Warning, Assert.Single(lines.Lines).Level);
            Assert.Equal(new DevHostSettings(), settings);
        });
    }

    [Fact]
    public void A_recording_reads_whole_or_is_refused_in_one_line()
    {
        var good = Encoding.UTF8.GetBytes(
            """{"format":"gatekeeper-input","version":1,"seed":1,"scene":"Home","host":"dev","devhost":{"videoSeconds":2},"language":"en","autoplay":false,"monkey":true,"headless":true,"display":[1280,720],"frameDelta":0.016666668,"preferences":{"cash":{"int":5}}}""" + "\n"
            + """{"frame":3,"input":[["press",1,2],["button","Fire1",true],["click","Canvas","Play",1],["size",800,600],["pause",true],["leave"]],"dt":0.02}""" + "\n"
            + """{"frame":9,"input":[["look",0.5,-1],["stick",0,1]]}""" + "\n"
            + """{"end":12,"summary":{"frames":12,"stop":"frames"}}""" + "\n");
        Sample(good, "run.jsonl", path =>
        {
            InputRecording recording;
            try
            {
                recording = RecordingReader.Read(path);
            }
            catch (InvalidDataException refused)
            {
                Assert.DoesNotContain('\n', refused.Message);
                return;
            }
            // A file that was checked reads again the same way as its replay walks it.
            Assert.True(recording.Frames.Count() <= recording.FrameCount);
        });
    }

    [Fact]
    public void A_font_file_reads_or_is_refused_in_one_line()
    {
        var bundled = FontFile.BundledPath(AppContext.BaseDirectory);
        // The font's head holds the table directory and its character map, what the reader checks before anything draws.
        var good = File.ReadAllBytes(bundled);
        int[] wanted = [.. Enumerable.Range('A', 26), 0x4E2D];
        Sample(good, "font.otf", path =>
        {
            try
            {
                Assert.NotEmpty(FontFile.Load(path, wanted).Codepoints);
            }
            catch (InvalidOperationException refused)
            {
                Assert.StartsWith($"The font file {path} ", refused.Message, StringComparison.Ordinal);
            }
        });
    }

    [Fact]
    public void A_font_atlas_cache_reads_or_is_refused_with_its_reason_also_when_its_checksum_is_made_to_fit()
    {
        const string key = "format 1\nfont a 10 20\n";
        var cache = Path.Combine(folder.FullName, FontAtlasCache.FileName);
        var atlas = FontAtlas.Rasterise(FontFile.Load(FontFile.BundledPath(AppContext.BaseDirectory), [.. Enumerable.Range('A', 8)]));
        FontAtlasCache.Write(cache, key, atlas, new EngineLog());
        var good = File.ReadAllBytes(cache);
        Sample(good, FontAtlasCache.FileName, path =>
        {
            AssertReadsOrRefuses(path, key);
            // The same damage behind a checksum that fits reaches the reader of the atlas itself.
            var bytes = File.ReadAllBytes(path);
            if (bytes.Length < sizeof(ulong)) return;
            BitConverter.TryWriteBytes(bytes.AsSpan(bytes.Length - sizeof(ulong)), FontAtlasCache.Checksum(bytes.AsSpan(0, bytes.Length - sizeof(ulong))));
            File.WriteAllBytes(path, bytes);
            AssertReadsOrRefuses(path, key);
        });
    }

    private static (EngineLog Log, MemoryLogSink Lines) CollectedLog()
    {
        var log = new EngineLog();
        var lines = new MemoryLogSink();
        log.AddSink(lines);
        return (log, lines);
    }

    private static void AssertReadsOrRefuses(string path, string key)
    {
        // Whether the head fits is asked before anything else, on any file at the cache's place.
        _ = FontAtlasCache.Fits(null, path);
        var read = FontAtlasCache.TryRead(path, key, out var problem);
        Assert.True(read is null != (problem is null), $"atlas {read is not null}, problem {problem}");
    }
}
