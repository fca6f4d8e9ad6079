/*
 * Exercises the font atlas cache from writing to reading, refusal, rebuilding and cleanup, using
 * real files in a temporary folder. Most tests write a small atlas under a fixed key, alter the
 * file or the key, and check both the result and the reported problem. The Load test uses the
 * game's full font instead and judges caching by the file's write time and the log. xUnit creates
 * a new instance for each test, so the folder, log and collected lines start empty each time.
 */
using Gatekeeper.Desktop.Text;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Desktop.Tests.Text;

/// <summary>The font atlas kept beside the preferences: used when it fits, rebuilt with a warning when it does not.</summary>
public sealed class FontAtlasCacheTests : IDisposable
{
    /// <summary>
    /// Matched as text when a cache is read. The refusal test extends it to stand for changed
    /// sources.
    /// </summary>
    private const string Key = "format 1\nfont a 10 20\n";
    private static readonly string Bundled = FontFile.BundledPath(AppContext.BaseDirectory);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gatekeeper-atlas-");
    /// <summary>
    /// Receives what the cache code logs, once the constructor has attached it, so tests can assert
    /// on warnings and on silence.
    /// </summary>
    private readonly MemoryLogSink lines = new();
    private readonly EngineLog log = new();

    public FontAtlasCacheTests() => log.AddSink(lines);

    public void Dispose() => folder.Delete(recursive: true);

    private string CachePath => Path.Combine(folder.FullName, FontAtlasCache.FileName);

    /// <summary>A small atlas of the bundled font: the capital letters and one character it lacks.</summary>
    private static FontAtlas SmallAtlas() =>
        FontAtlas.Rasterise(FontFile.Load(Bundled, [.. Enumerable.Range('A', 26), 0xE000]));

    [Fact]
    public void A_stored_atlas_reads_back_as_it_was_with_its_full_mipmap_chain()
    {
        var atlas = SmallAtlas();
        FontAtlasCache.Write(CachePath, Key, atlas, log);

        var read = FontAtlasCache.TryRead(CachePath, Key, out var problem);

        Assert.Null(problem);
        Assert.NotNull(read);
        Assert.Equal(atlas.FontPath, read.FontPath);
        Assert.Equal([0xE000], read.Missing);
        Assert.Equal(atlas.Glyphs, read.Glyphs);
        Assert.Equal('A', read.Glyphs[0].Codepoint);
        Assert.Equal((atlas.Width, atlas.Height, atlas.Mipmaps), (read.Width, read.Height, read.Mipmaps));
        // A full chain halves the longer side down to one pixel: a side of 256 has log2 = 8 and so
        // needs 9 levels.
        Assert.Equal(1 + (int)Math.Log2(Math.Max(atlas.Width, atlas.Height)), read.Mipmaps);
        Assert.Equal(atlas.Pixels, read.Pixels);
        // Two blank atlases would also compare equal, so at least one pixel must be set.
        Assert.Contains(read.Pixels, value => value != 0);
        // No temporary file may be left beside the cache after a successful write.
        Assert.Empty(folder.GetFiles("*.tmp"));
    }

    [Theory]
    [InlineData("another key", "was made from another font or another version of the game")]
    [InlineData("one damaged byte", "is damaged (its checksum does not match)")]
    [InlineData("cut short", "is not a font atlas cache")]
    [InlineData("cut after the key", "is damaged (its checksum does not match)")]
    [InlineData("not a cache", "is not a font atlas cache")]
    [InlineData("key length that never ends", "is damaged (Too many bytes in what should have been a 7-bit encoded integer.)")]
    public void A_cache_that_does_not_fit_is_refused_with_the_reason(string fault, string reason)
    {
        FontAtlasCache.Write(CachePath, Key, SmallAtlas(), log);
        var bytes = File.ReadAllBytes(CachePath);
        var key = Key;
        switch (fault)
        {
            // The file stays intact here; only the key asked for differs from the one stored.
            case "another key": key = Key + "asset b 1 2\n"; break;
            // Flips a single bit and keeps the length, so the damage shows up in the checksum.
            case "one damaged byte": bytes[bytes.Length / 2] ^= 0x10; break;
            case "cut short": bytes = bytes[..6]; break;
            // A third of the file still has a recognisable start, unlike the six bytes above, so
            // the refusal comes from the checksum instead.
            case "cut after the key": bytes = bytes[..(bytes.Length / 3)]; break;
            case "not a cache": bytes = "{\"cash\": 200}"u8.ToArray(); break;
            // Keeps the 12 bytes before the key's length, then gives a length whose bytes all
            // carry the continuation bit. A 7-bit encoded integer has at most five bytes, so
            // decoding fails. The recomputed checksum is what lets the reader get that far.
            case "key length that never ends": bytes = WithChecksum([.. bytes[..12], 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF]); break;
            default: throw new ArgumentException($"No such fault: {fault}", nameof(fault));
        }
        File.WriteAllBytes(CachePath, bytes);

        Assert.Null(FontAtlasCache.TryRead(CachePath, key, out var problem));
        Assert.Equal(reason, problem);
    }

    [SkippableTheory]
    [InlineData("fifo", "cannot be read (it is a FIFO, not a regular file)")]
    [InlineData("link to a device", "cannot be read (it is a device, not a regular file)")]
    public void A_cache_that_is_no_regular_file_is_refused_at_once_saying_what_it_is(string kind, string reason)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "needs Linux special files");
        // Opening a FIFO for reading normally blocks until a writer appears, and /dev/zero never
        // reaches an end, so a plain read of either would not return.
        if (kind == "fifo") Tools.Run("mkfifo", new Dictionary<string, string>(), CachePath);
        else File.CreateSymbolicLink(CachePath, "/dev/zero");

        // Runs on another thread so that a blocked read becomes a failed assertion after ten
        // seconds and does not stall the test run.
        var read = Task.Run(() => (Fits: FontAtlasCache.Fits(null, CachePath), Atlas: FontAtlasCache.TryRead(CachePath, Key, out var problem), Problem: problem));
        Assert.True(read.Wait(TimeSpan.FromSeconds(10)), "it hangs");

        Assert.Equal((false, null, reason), read.Result);
    }

    [Fact]
    public void Temporaries_of_killed_writers_are_removed_and_those_of_a_live_writer_and_other_files_kept()
    {
        // The first name carries a process id above the Linux maximum, so no running process has
        // it. The second carries this test's own id, which is alive. The third has no number where
        // the id belongs, and the last does not start with the cache's name.
        string[] names = [$"{FontAtlasCache.FileName}.999999999.tmp", $"{FontAtlasCache.FileName}.{Environment.ProcessId}.tmp", $"{FontAtlasCache.FileName}.notes.tmp", "other.1.tmp"];
        foreach (var name in names) File.WriteAllText(Path.Combine(folder.FullName, name), "x");

        FontAtlasCache.RemoveLeftovers(CachePath);

        // Only the first name may disappear. Both sides are sorted because the order of a
        // directory listing is not guaranteed.
        Assert.Equal(names[1..].Order(StringComparer.Ordinal), folder.GetFiles().Select(f => f.Name).Order(StringComparer.Ordinal));
    }

    /// <summary><paramref name="payload"/> followed by the checksum that makes it pass as undamaged.</summary>
    private static byte[] WithChecksum(byte[] payload) => [.. payload, .. BitConverter.GetBytes(FontAtlasCache.Checksum(payload))];

    [Fact]
    public void A_missing_cache_is_no_problem()
    {
        // A null atlas with a null problem means there was simply no file, which callers can tell
        // apart from a refusal that gives a reason.
        Assert.Null(FontAtlasCache.TryRead(CachePath, Key, out var problem));
        Assert.Null(problem);
    }

    [Fact]
    public void The_game_font_is_rasterised_once_then_read_from_the_cache_and_a_damaged_cache_is_rebuilt_with_a_warning()
    {
        var first = FontAtlasCache.Load(null, CachePath, log);
        Assert.Empty(lines.Lines);
        // Compared after the second load: an unchanged time shows that the cache was not written
        // again.
        var written = File.GetLastWriteTimeUtc(CachePath);

        var second = FontAtlasCache.Load(null, CachePath, log);
        Assert.Empty(lines.Lines);
        Assert.Equal(written, File.GetLastWriteTimeUtc(CachePath));
        Assert.Equal(first.Glyphs, second.Glyphs);
        Assert.Equal(first.Pixels, second.Pixels);

        var bytes = File.ReadAllBytes(CachePath);
        // The 40th byte from the end lies ahead of the trailing checksum, so this damages the
        // content and not the checksum itself.
        bytes[^40] ^= 0xFF;
        File.WriteAllBytes(CachePath, bytes);
        var rebuilt = FontAtlasCache.Load(null, CachePath, log);

        var warning = Assert.Single(lines.Messages(LogLevel.Warning));
        Assert.Equal($"The font atlas cache {CachePath} is damaged (its checksum does not match); it is rebuilt.", warning);
        Assert.Equal(first.Pixels, rebuilt.Pixels);
        // Reading with the key of the bundled font shows that the rebuild also replaced the
        // damaged file, and did not just return a good atlas.
        Assert.NotNull(FontAtlasCache.TryRead(CachePath, FontAtlasCache.SourceKey(Bundled, AppContext.BaseDirectory), out _));
    }

    [Fact]
    public void The_key_follows_the_font_and_the_sources_of_the_characters()
    {
        // A copy is used because the test changes the font's write time, and the bundled file is
        // shared with other tests.
        var font = Path.Combine(folder.FullName, "font.otf");
        File.Copy(Bundled, font);
        var before = FontAtlasCache.SourceKey(font, AppContext.BaseDirectory);
        Assert.Contains(Path.Combine(AppContext.BaseDirectory, "gatekeeper.dll"), before, StringComparison.Ordinal);
        Assert.Contains("UILanguageTextConfig.json", before, StringComparison.Ordinal);

        // The path and contents stay the same and only the time moves, so the key must include the
        // write time to differ.
        File.SetLastWriteTimeUtc(font, File.GetLastWriteTimeUtc(font).AddSeconds(1));

        Assert.NotEqual(before, FontAtlasCache.SourceKey(font, AppContext.BaseDirectory));
    }

    [Fact]
    public void A_folder_that_cannot_take_the_cache_costs_only_an_information_line()
    {
        // A regular file stands where the folder should be, so nothing can be created beneath it,
        // whatever rights the test runs with.
        var blocked = Path.Combine(folder.FullName, "file-not-folder");
        File.WriteAllText(blocked, "");

        FontAtlasCache.Write(Path.Combine(blocked, FontAtlasCache.FileName), Key, SmallAtlas(), log);

        Assert.Single(lines.Messages(LogLevel.Info));
        Assert.Empty(lines.Messages(LogLevel.Warning));
    }
}
