using System.Reflection;

namespace Brimlo.Engine.Graphics;

/// <summary>Reads font files out of the font package, which the build embeds whole.</summary>
static class FontPackage
{
    static readonly Lazy<Assembly> Package = new(() =>
    {
        using var stream = Resource(typeof(FontPackage).Assembly, "FontPackage");
        var image = new byte[stream.Length];
        stream.ReadExactly(image);
        return Assembly.Load(image);
    });

    public static byte[] Read(string fileName)
    {
        // The archive is the length of its index, the index (version, count, entries), then the files.
        using var reader = new BinaryReader(Resource(Package.Value, "!AvaloniaResources"));
        var filesStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (Path.GetFileName(path) != fileName) continue;
            reader.BaseStream.Position = filesStart + offset;
            return reader.ReadBytes(size);
        }

        throw new FileNotFoundException($"The font package holds no {fileName}.");
    }

    static Stream Resource(Assembly assembly, string name) =>
        assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException($"No resource named {name}.");
}
