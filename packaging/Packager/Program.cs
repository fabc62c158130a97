using Plumhaven;
using Plumhaven.Packager;

// packager icons DIR NAME   the icon as DIR/hicolor/NxN/apps/NAME.png for every size, and DIR/plumhaven.ico
// packager exe-icon EXE     puts the icon into a Windows executable's resources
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
        case ["exe-icon", var exe]:
            File.WriteAllBytes(exe, ExeIcon.Add(File.ReadAllBytes(exe), AppIcon.Ico()));
            return 0;
        default:
            Console.Error.WriteLine("usage: packager icons DIR NAME | exe-icon EXE");
            return 2;
    }
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
{
    Console.Error.WriteLine($"packager: {e.Message}");
    return 1;
}
