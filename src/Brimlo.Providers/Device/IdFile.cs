using Brimlo.Engine.Scenes;

namespace Brimlo.Providers.Device;

/// <summary>A random id that lasts as long as its file in the data folder.</summary>
public static class IdFile
{
    /// <summary>Reads the id, or makes and saves a new one when the file is missing or damaged.</summary>
    public static string ReadOrCreate(string fileName)
    {
        var data = Stage.Current.Data;
        if (data.Read(fileName, text => Guid.ParseExact(text.Trim(), "D").ToString()) is { } stored) return stored;

        var id = Guid.NewGuid().ToString();
        data.Write(fileName, id);
        return id;
    }
}
