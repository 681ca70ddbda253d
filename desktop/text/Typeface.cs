using System.Reflection;

namespace Brenmoor.Desktop;

/// <summary>Takes the game's typeface out of the package that is embedded in the executable.</summary>
public static class Typeface
{
    private const string Wanted = "/Assets/Inter-Bold.ttf";

    /// <summary>The bytes of the font file.</summary>
    public static byte[] Load()
    {
        using var embedded = new BinaryReader(typeof(Typeface).Assembly.GetManifestResourceStream("typeface-package")!);
        var package = Assembly.Load(embedded.ReadBytes((int)embedded.BaseStream.Length));

        // The archive: the index's length, a version, a count, then a path, an offset and a size for each file.
        using var archive = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        int indexEnd = sizeof(int) + archive.ReadInt32();
        archive.ReadInt32();
        for (int left = archive.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (path != Wanted)
                continue;

            archive.BaseStream.Position = indexEnd + offset;
            return archive.ReadBytes(size);
        }
        throw new FileNotFoundException("The typeface package lacks the font.", Wanted);
    }
}
