using System.Collections;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;
using Plumhaven.Platform;

namespace Plumhaven.Tests.Text;

/// <summary>
/// Every character the game can show must have a glyph in the bundled fonts (rebuild them with
/// scripts/subset-font when this fails). The texts are the sentence tables of <c>Language</c>, the
/// text arrays of <c>DataPlant</c>, and every string literal compiled into the game.
/// </summary>
public class FontCoverageTests
{
    static readonly Assembly Game = Assembly.Load("Plumhaven");

    /// <summary>The repository's font folder, found above the test binaries or else above this source file.</summary>
    static string FontFolder([System.Runtime.CompilerServices.CallerFilePath] string thisFile = "")
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Path.GetDirectoryName(thisFile) ?? "" })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var fonts = Path.Combine(dir.FullName, "src", "Plumhaven.Desktop", "Fonts");
                if (File.Exists(Path.Combine(dir.FullName, "Plumhaven.sln")) && Directory.Exists(fonts)) return fonts;
            }
        }
        throw new DirectoryNotFoundException("src/Plumhaven.Desktop/Fonts not found above " + AppContext.BaseDirectory);
    }

    static HashSet<int> Glyphs(string file) => OpenTypeCmap.CodePoints(File.ReadAllBytes(Path.Combine(FontFolder(), file)));

    /// <summary>Strings held by a field value: a string, a string collection, or a dictionary's string values.</summary>
    static IEnumerable<string> Strings(object? value) => value switch
    {
        string s => [s],
        IDictionary d => Strings(d.Values),
        IEnumerable e => e.Cast<object?>().SelectMany(Strings),
        _ => [],
    };

    /// <summary>Static text of the named class and the instance text of a new one; nothing while the class does not exist yet.</summary>
    static IEnumerable<(string source, string text)> TextsOf(string typeName)
    {
        var type = Game.GetType(typeName);
        if (type == null) yield break;
        const BindingFlags Static = BindingFlags.Public | BindingFlags.Static;
        foreach (var field in type.GetFields(Static))
            foreach (var s in Strings(field.GetValue(null)))
                yield return ($"{type.Name}.{field.Name}", s);
        if (type.IsAbstract || type.GetConstructor(Type.EmptyTypes) == null) yield break;
        var instance = Activator.CreateInstance(type);
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            foreach (var s in Strings(field.GetValue(instance)))
                yield return ($"{type.Name}.{field.Name}", s);
    }

    /// <summary>Every string literal of the game assembly, read from its user-string heap.</summary>
    static IEnumerable<(string source, string text)> Literals()
    {
        using var pe = new PEReader(File.OpenRead(Game.Location));
        var reader = pe.GetMetadataReader();
        var list = new List<(string, string)>();
        for (var h = MetadataTokens.UserStringHandle(1); !h.IsNil; h = reader.GetNextHandle(h))
            list.Add(("literal", reader.GetUserString(h)));
        return list;
    }

    static IEnumerable<(string source, string text)> ShownTexts() =>
        TextsOf("Plumhaven.Language").Concat(TextsOf("Plumhaven.DataPlant")).Concat(Literals());

    [Theory]
    [InlineData("NotoSansCJKjp-Regular-Subset.otf")]
    [InlineData("NotoSansCJKjp-Bold-Subset.otf")]
    public void EveryShownCharacterHasAGlyph(string file)
    {
        var glyphs = Glyphs(file);
        var texts = ShownTexts().ToList();
        Assert.Contains(texts, t => t.text.Any(c => c > '\u3000')); // some Japanese was found at all

        var missing = new SortedDictionary<int, string>();
        foreach (var (source, text) in texts)
        {
            foreach (var rune in RichText.Strip(text).EnumerateRunes())
            {
                if (Rune.IsControl(rune) || rune.Value == 0xFEFF || glyphs.Contains(rune.Value)) continue;
                missing.TryAdd(rune.Value, $"U+{rune.Value:X4} '{rune}' in {source}: \"{text.Replace("\n", "\\n")}\"");
            }
        }
        Assert.True(missing.Count == 0, $"{file} lacks {missing.Count} characters (re-run scripts/subset-font):\n" + string.Join("\n", missing.Values));
    }

    [Fact]
    public void CmapReaderSeesWhatTheFontHolds()
    {
        var glyphs = Glyphs("NotoSansCJKjp-Regular-Subset.otf");
        Assert.All("Aé…★☆♪※「」あアｱ０種日".EnumerateRunes(), r => Assert.Contains(r.Value, glyphs));
        Assert.DoesNotContain(0xE000, glyphs); // private use
        Assert.DoesNotContain(0x1F600, glyphs); // emoji
        Assert.DoesNotContain(0x4E02, glyphs); // a rare kanji the subset drops
        Assert.DoesNotContain(0xFFFF, glyphs);
    }
}
