using Brimlo.Engine.Audio;
using Brimlo.Engine.Content;

namespace Brimlo.Game.Core.Sound;

/// <summary>The variants of a sound that the game plays by name.</summary>
public sealed record nameToClip(string clipName, IReadOnlyList<SoundClip> clip);

/// <summary>Reads which clips belong to which sound.</summary>
public static class SoundTables
{
    const string NamedFile = "sounds/named.json";
    const string StandardFile = "sounds/standard.json";

    /// <summary>The clip sets of <see cref="SoundManager"/>.</summary>
    public static nameToClip[] LoadNamed(ContentFolder content) =>
    [
        .. content.Load<Dictionary<string, string[]>>(NamedFile)
            .Select(entry => new nameToClip(entry.Key, Variants(content, NamedFile, entry.Key, entry.Value))),
    ];

    /// <summary>The registry's table: one record for each <see cref="SoundRef"/>, in the slot of its value.</summary>
    public static SoundInfos[] LoadStandard(ContentFolder content)
    {
        var table = content.Load<Dictionary<SoundRef, string[]>>(StandardFile);
        return [.. Enum.GetValues<SoundRef>().Select(Record)];

        SoundInfos Record(SoundRef sound)
        {
            if (sound == SoundRef.None) return new SoundInfos();
            var clips = Variants(content, StandardFile, sound.ToString(), table.GetValueOrDefault(sound));
            return new SoundInfos { TypeSound = sound, allAudio = [.. clips.Select(clip => new SoundTemplate(clip))] };
        }
    }

    static SoundClip[] Variants(ContentFolder content, string file, string sound, string[]? names) =>
        names is { Length: > 0 }
            ? [.. names.Select(name => ClipLibrary.Resolve(content, name, file, sound))]
            : throw new ContentException(file, sound, "a sound needs at least one clip.");
}
