/*
 * Checks that the bundled font can draw what the game shows. The characters come from the text
 * assets, the strings compiled into the assemblies, the labels of each listed scene, and a range
 * of common hanzi. The first three go through Report, which compares them with the character map
 * parsed once from the font and gathers the gaps, so one failure lists them all. Scene labels must
 * also be among the codepoints loaded into the atlas, which is a separate set.
 */
using System.Text;
using Gatekeeper.Content;
using Gatekeeper.Content.Home;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Start;
using Gatekeeper.Desktop.Text;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.Tests.Text;

public sealed class FontCoverageTests
{
    private static readonly string Base = AppContext.BaseDirectory;
    private static readonly HashSet<int> Covered = OpenTypeCmap.MappedCharacters(OpenTypeFile.Parse(File.ReadAllBytes(FontFile.BundledPath(Base))));

    [Fact]
    public void Every_character_of_the_text_assets_has_a_glyph()
    {
        var missing = new StringBuilder();
        foreach (var (path, text) in GlyphSources.AssetTexts(Path.Combine(Base, "Assets"))) Report(missing, "asset " + path, text);
        Assert.True(missing.Length == 0, "The font subset lacks glyphs (run tools/font/make-subset.py):\n" + missing);
    }

    [Fact]
    public void Every_character_of_the_compiled_texts_has_a_glyph()
    {
        var missing = new StringBuilder();
        foreach (var file in GlyphSources.AssemblyFiles)
        {
            foreach (var literal in GlyphSources.UserStrings(Path.Combine(Base, file))) Report(missing, file, literal);
        }
        Assert.True(missing.Length == 0, "The font subset lacks glyphs (run tools/font/make-subset.py):\n" + missing);
    }

    [Theory]
    [InlineData(StartScene.Name)]
    [InlineData(HomeScene.Name)]
    [InlineData(PlayScene.Name)]
    public void Every_label_of_the_game_scenes_is_in_the_font_and_in_the_loaded_atlas(string scene)
    {
        using var host = new HeadlessHost();
        SceneCatalog.RegisterAll(host.Engine);
        host.Engine.Scenes.LoadNow(scene);
        host.RunFrames(1);
        // A character can be in the font and still be absent here, in which case it would have no
        // glyph in the atlas. Hence each label is checked against both sets.
        var loaded = new HashSet<int>(GlyphSources.Codepoints(Base));
        var missing = new StringBuilder();
        var labels = 0;
        foreach (var root in host.Engine.Scenes.activeScene.rootObjects)
        {
            // Inactive objects are included so that labels on closed panels are checked too.
            foreach (var label in root.GetComponentsInChildren<Label>(includeInactive: true))
            {
                labels++;
                Report(missing, "label '" + label.name + "'", label.text);
                foreach (var rune in label.text.EnumerateRunes())
                {
                    if (!loaded.Contains(rune.Value)) missing.AppendLine($"  '{rune}' U+{rune.Value:X4} of label '{label.name}' is not loaded into the atlas");
                }
            }
        }
        // Without this, a scene that failed to create its labels would pass with nothing checked.
        Assert.True(labels > 0);
        Assert.True(missing.Length == 0, $"The {scene} scene shows characters the game cannot draw:\n" + missing);
    }

    [Fact]
    public void The_font_keeps_the_common_hanzi_and_the_scan_sees_compiled_chinese()
    {
        // Code page 936 is a superset of GB2312. Asking the provider directly avoids registering
        // it for the whole process.
        var gb2312 = CodePagesEncodingProvider.Instance.GetEncoding(936);
        Assert.NotNull(gb2312);
        var lacking = new List<string>();
        // Lead bytes 0xB0 to 0xD7 give 40 rows of 94 cells, the first-level hanzi. The last row
        // ends at 0xF9, five cells short, so 40 * 94 - 5 = 3755 characters are checked.
        for (var high = 0xB0; high <= 0xD7; high++)
        {
            for (var low = 0xA1; low <= 0xFE; low++)
            {
                if (high == 0xD7 && low > 0xF9) break;
                var text = gb2312!.GetString([(byte)high, (byte)low]);
                if (!Covered.Contains(char.ConvertToUtf32(text, 0))) lacking.Add(text);
            }
        }
        Assert.Empty(lacking);
        // The showcase's Chinese constants reach the scan, so the checks above are not vacuous.
        Assert.Contains((int)'检', GlyphSources.Codepoints(Base));
    }

    private static void Report(StringBuilder missing, string where, string text)
    {
        // Going by rune keeps a surrogate pair together as one codepoint, matching how the font's
        // map is keyed.
        foreach (var rune in text.EnumerateRunes())
        {
            // Control characters such as line breaks draw nothing, so they need no glyph.
            if (rune.Value < 0x20 || Rune.IsControl(rune) || Covered.Contains(rune.Value)) continue;
            missing.AppendLine($"  '{rune}' U+{rune.Value:X4} in {where}: \"{Excerpt(text)}\"");
        }
    }

    private static string Excerpt(string text) => text.Length <= 60 ? text : text[..60] + "...";
}
