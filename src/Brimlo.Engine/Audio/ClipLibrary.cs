using System.Collections.Frozen;
using System.Runtime.CompilerServices;
using Brimlo.Engine.Content;

namespace Brimlo.Engine.Audio;

/// <summary>Every clip of a content folder, by name. The recipes are read and checked once per process.</summary>
public static class ClipLibrary
{
    public const string ClipsFile = "sounds/clips.json";
    public const string InstrumentsFile = "sounds/instruments.json";

    static readonly ConditionalWeakTable<ContentFolder, FrozenDictionary<string, SoundClip>> Loaded = [];

    /// <exception cref="ContentException">A recipe is faulty.</exception>
    public static IReadOnlyDictionary<string, SoundClip> Of(ContentFolder content) => Loaded.GetValue(content, Load);

    /// <summary>The clip that an entry of another content file refers to.</summary>
    /// <exception cref="ContentException">There is no such clip; the message names that file and entry.</exception>
    public static SoundClip Resolve(ContentFolder content, string name, string file, string entry) =>
        Of(content).GetValueOrDefault(name)
        ?? throw new ContentException(file, entry, $"there is no clip '{name}' in {ClipsFile}.");

    static FrozenDictionary<string, SoundClip> Load(ContentFolder content)
    {
        var instruments = content.Load<Dictionary<string, Instrument>>(InstrumentsFile);
        return content.Load<Dictionary<string, ClipRecipe>>(ClipsFile)
            .ToFrozenDictionary(entry => entry.Key, entry => Make(entry.Key, entry.Value));

        SoundClip Make(string name, ClipRecipe recipe)
        {
            try
            {
                return new SoundClip(name, recipe, instruments);
            }
            catch (FormatException fault)
            {
                throw new ContentException(ClipsFile, name, fault.Message + ".", fault);
            }
        }
    }
}
