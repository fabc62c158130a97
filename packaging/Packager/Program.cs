using System.IO.Compression;
using Plumhaven;
using Plumhaven.Packager;

// packager icons DIR NAME   the icon as DIR/hicolor/NxN/apps/NAME.png for every size, and DIR/plumhaven.ico
// packager exe-icon EXE DLL puts the icon, and the version of the game's DLL, into a Windows executable
// packager zip FOLDER OUT    the folder (itself at the top) as a zip file
// packager notices DEPS LICENCES OUT   the third-party notices of a published game
try
{
    switch (args)
    {
        case ["icons", var dir, var name]:
            foreach (int size in AppIcon.Sizes)
            {
                var folder = Path.Combine(dir, "hicolor", $"{size}x{size}", "apps");
                Directory.CreateDirectory(folder);
                File.WriteAllBytes(Path.Combine(folder, name + ".png"), AppIcon.Png(size));
            }
            File.WriteAllBytes(Path.Combine(dir, "plumhaven.ico"), AppIcon.Ico());
            return 0;
        case ["exe-icon", var exe, var dll]:
            File.WriteAllBytes(exe, ExeIcon.Add(File.ReadAllBytes(exe), AppIcon.Ico(), File.ReadAllBytes(dll)));
            return 0;
        case ["zip", var folder, var output]:
            File.Delete(output);
            ZipFile.CreateFromDirectory(folder, output, CompressionLevel.SmallestSize, includeBaseDirectory: true);
            return 0;
        case ["notices", var deps, var licences, var output]:
            File.WriteAllText(output, Notices.Build(deps, licences));
            return 0;
        default:
            Console.Error.WriteLine("usage: packager icons DIR NAME | exe-icon EXE DLL | zip FOLDER OUT | notices DEPS LICENCES OUT");
            return 2;
    }
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
{
    Console.Error.WriteLine($"packager: {e.Message}");
    return 1;
}
