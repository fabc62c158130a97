/*
 * Builds the notices in one pass over the libraries of the .deps.json: a package's entry is
 * written as it is met, while runtime pack folders and licence names are only collected. After
 * that loop come the runtime packs' own texts, then the collected licence texts. The result is
 * returned as one string. A package folder, pack file or needed licence text that is missing ends
 * the build with an exception, so no partial notices come back.
 */
using System.Text;
using System.Text.Json;
using System.Xml.Linq;

namespace Plumhaven.Packager;

/// <summary>
/// THIRD-PARTY-NOTICES.txt for a published game: every package the game ships (read from its
/// .deps.json) with its version, authors, copyright and licence, taken from the packages as NuGet
/// restored them; a licence given only by name gets its text from packaging/licences/, and the .NET
/// runtime pack brings its own licence and notices.
/// </summary>
internal static class Notices
{
    /// <summary>Licences of shipped parts that their packages do not state themselves.</summary>
    private static readonly Dictionary<string, string> Extra = new(StringComparer.OrdinalIgnoreCase)
    {
        ["SQLitePCLRaw.lib.e_sqlite3"] = "The SQLite library itself (e_sqlite3) is in the public domain.",
        ["MonoGame.Library.OpenAL"] = "OpenAL Soft (libopenal.so / openal.dll) is under the GNU Library General Public License, version 2 or later\n(its text follows below, as LGPL-2.0); it is shipped as its own file, which can be replaced.",
    };

    /// <summary>
    /// Both arguments are paths: the .deps.json file, and a folder holding one NAME.txt per
    /// licence. The packages must be restored on this machine, since their metadata is read from
    /// the NuGet folder.
    /// </summary>
    public static string Build(string depsJson, string licences)
    {
        // NuGet's own rule for its package folder: the environment variable if it is set and not
        // empty, else the folder under the user's profile.
        var packages = Environment.GetEnvironmentVariable("NUGET_PACKAGES") is { Length: > 0 } p ? p
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");
        using var deps = JsonDocument.Parse(File.ReadAllText(depsJson));
        var o = new StringBuilder();
        o.AppendLine("Third-party notices for Plumhaven");
        o.AppendLine("=================================");
        o.AppendLine();
        o.AppendLine("Plumhaven ships the following libraries. Each is listed with its licence; the full texts follow.");
        // A set, so a licence shared by many packages is printed once; ordinal order keeps the
        // output the same on every machine.
        var texts = new SortedSet<string>(StringComparer.Ordinal);
        var runtime = new List<string>();
        foreach (var lib in deps.RootElement.GetProperty("libraries").EnumerateObject())
        {
            var type = lib.Value.GetProperty("type").GetString();
            var (name, version) = (lib.Name.Split('/')[0], lib.Name.Split('/')[1]);
            if (type == "runtimepack")
            {
                // The .deps.json gives no path for a runtime pack, so the folder is built from its
                // name: the prefix is cut off and the rest lower-cased, as NuGet names its
                // folders, which matters on case-sensitive file systems.
                runtime.Add(Path.Combine(packages, name["runtimepack.".Length..].ToLowerInvariant(), version));
                continue;
            }
            // Other types, such as the game's own project, are not third-party packages.
            if (type != "package") continue;
            var folder = Path.Combine(packages, lib.Value.GetProperty("path").GetString()!);
            // Single throws unless the folder holds exactly one .nuspec.
            var nuspec = XDocument.Load(Directory.GetFiles(folder, "*.nuspec").Single());
            // Compares local names because the XML namespace of a .nuspec differs between schema
            // versions. A missing element gives null and an empty one "", and the length patterns
            // below skip both.
            string? Meta(string element) => nuspec.Descendants().FirstOrDefault(e => e.Name.LocalName == element)?.Value.Trim();
            var license = nuspec.Descendants().FirstOrDefault(e => e.Name.LocalName == "license");

            o.AppendLine();
            o.AppendLine($"{name} {version}");
            o.AppendLine(new string('-', name.Length + 1 + version.Length));
            if (Meta("authors") is { Length: > 0 } authors) o.AppendLine("Authors: " + authors);
            if (Meta("copyright") is { Length: > 0 } copyright) o.AppendLine("Copyright: " + copyright);
            if (Meta("projectUrl") is { Length: > 0 } url) o.AppendLine("Project: " + url);
            if (license?.Attribute("type")?.Value == "expression")
            {
                o.AppendLine("Licence: " + license.Value);
                // "A OR B": the first that has a text here; "A AND B": all of them.
                var choices = license.Value.Split(" OR ", StringSplitOptions.TrimEntries);
                // Splitting on OR first makes AND bind tighter. With "A OR B AND C" and only B.txt
                // and C.txt present, A fails, "B AND C" is chosen, and both names go into the set.
                var chosen = choices.FirstOrDefault(c => c.Split(" AND ", StringSplitOptions.TrimEntries).All(n => File.Exists(Path.Combine(licences, n + ".txt"))))
                    ?? throw new InvalidDataException($"{name}: no text in {licences} for the licence {license.Value}");
                foreach (var n in chosen.Split(" AND ", StringSplitOptions.TrimEntries)) texts.Add(n);
            }
            else if (license?.Attribute("type")?.Value == "file")
            {
                o.AppendLine("Licence (as the package gives it):");
                o.AppendLine();
                o.AppendLine(File.ReadAllText(Path.Combine(folder, license.Value)).TrimEnd());
            }
            else
                o.AppendLine("Licence: the package declares none; see its project.");
            if (Extra.TryGetValue(name, out var extra))
            {
                o.AppendLine(extra);
                // The note just written says this text follows below, so its name has to be in the
                // set.
                if (name.Equals("MonoGame.Library.OpenAL", StringComparison.OrdinalIgnoreCase)) texts.Add("LGPL-2.0");
            }
        }

        foreach (var pack in runtime)
        {
            o.AppendLine();
            // The pack's path ends in its version folder, so the file name is the version.
            o.AppendLine($".NET runtime {Path.GetFileName(pack)}");
            o.AppendLine("-------------------");
            o.AppendLine(File.ReadAllText(Path.Combine(pack, "LICENSE.TXT")).TrimEnd());
            o.AppendLine();
            o.AppendLine(File.ReadAllText(Path.Combine(pack, "THIRD-PARTY-NOTICES.TXT")).TrimEnd());
        }

        foreach (var n in texts)
        {
            o.AppendLine();
            o.AppendLine();
            o.AppendLine($"=== Licence text: {n} ===");
            o.AppendLine();
            o.AppendLine(File.ReadAllText(Path.Combine(licences, n + ".txt")).TrimEnd());
        }
        return o.ToString();
    }
}
