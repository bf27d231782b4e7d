using Brimlo.Engine.Audio;
using Brimlo.Engine.Content;
using Brimlo.Engine.Graphics;

namespace Brimlo.Game.Core.Assets;

/// <summary>
/// Refers to an asset by its path and loads it at first use. A path names a clip for sounds and a picture for all else;
/// a material is one that shows that picture.
/// </summary>
public sealed class AssetPathLink
{
    object? objCreated;

    /// <summary>Whether the asset lives in a scene, where it cannot be loaded by path.</summary>
    public bool isInOneScene { get; set; }

    public bool hasObject { get; set; }
    public AssetType typeAsset { get; set; }
    public string NameObject { get; set; } = "";
    public string PathResources { get; set; } = "";
    public string PathGlobal { get; set; } = "";

    /// <summary>Loads minus unloads. Unloading does not wait for it to reach zero.</summary>
    public int nbReferences { get; private set; }

    public string Path => isInOneScene ? PathGlobal : PathResources;
    public bool IsLoadable => hasObject;
    public bool IsLoaded => objCreated is not null;
    public string SmallInfo => hasObject ? NameObject : "noObject";
    public Picture? Sprite => hasObject ? (Picture?)objCreated ?? LoadSprite() : null;

    /// <param name="objectLink">The asset, or its name: assets are described by their names.</param>
    public void SetAsResource(string pathResource, object objectLink, AssetType typeAsset)
    {
        (isInOneScene, hasObject, this.typeAsset) = (false, true, typeAsset);
        (NameObject, PathResources, PathGlobal) = ($"{objectLink}", pathResource, "");
    }

    /// <summary>Wipes what is left on a link that has no object.</summary>
    public void Clear()
    {
        if (hasObject) return;
        (isInOneScene, typeAsset) = (false, AssetType.None);
        NameObject = PathResources = PathGlobal = "";
    }

    /// <summary>Takes over everything of the other link but its loaded asset.</summary>
    public void Clone(AssetPathLink otherLink)
    {
        (isInOneScene, hasObject, typeAsset) = (otherLink.isInOneScene, otherLink.hasObject, otherLink.typeAsset);
        (NameObject, PathResources, PathGlobal) = (otherLink.NameObject, otherLink.PathResources, otherLink.PathGlobal);
        nbReferences = otherLink.nbReferences;
    }

    /// <summary>The asset; none when the link fails its check or nothing lies at its path.</summary>
    /// <exception cref="InvalidCastException">The asset is of another type.</exception>
    public T? Load<T>(AssetType typeToLoad) where T : class
    {
        if (!IsLoaded)
        {
            if (!checkLoadType(typeToLoad, isGenericCheck: false)) return null;
            objCreated = Find(typeToLoad);
        }

        nbReferences++;
        return (T?)objCreated;
    }

    public Material? LoadMaterial() => Load<Material>(AssetType.Material);

    public Picture? LoadTexture2D() => Load<Picture>(AssetType.Texture2D);

    public SoundClip? LoadAudioClip() => Load<SoundClip>(AssetType.Audioclip);

    public Picture? LoadSprite() => Load<Picture>(AssetType.Sprite);

    /// <summary>Lets go of the asset. The runtime frees whatever is unused, whether or not that is asked for.</summary>
    public bool Unload(AssetType typeToUnload, bool doUnloadUnusedAssets, bool isGenericUnload)
    {
        nbReferences--;
        if (!checkLoadType(typeToUnload, isGenericUnload)) return false;
        if (!IsLoaded) return Refuse("Unload but objCreated is null ! ");

        objCreated = null;
        return true;
    }

    public bool UnloadSprite(bool doUnloadUnusedAssets) => Unload(AssetType.Sprite, doUnloadUnusedAssets, false);

    public bool UnloadTexture2D(bool doUnloadUnusedAssets) => Unload(AssetType.Texture2D, doUnloadUnusedAssets, false);

    public bool UnloadPrefab(bool doUnloadUnusedAssets)
    {
        Log.Info("[AssetPathLink] UnloadPrefab...");
        (objCreated as Node)?.Destroy();
        objCreated = null;
        return true;
    }

    /// <summary>
    /// Whether the link can be loaded as that kind; a sprite may be taken from any kind. A refusal is logged.
    /// </summary>
    public bool checkLoadType(AssetType typeToCheck, bool isGenericCheck)
    {
        if (!hasObject) return Refuse("checkLoadType doesn't have object, ");
        if (NameObject == "") return Refuse("checkLoadType obj is null!, ");
        if (!isGenericCheck && typeToCheck != AssetType.Sprite && typeToCheck != typeAsset)
            return Refuse($"checkLoadType types do not match! typeToCheck: {typeToCheck} real type: {typeAsset}, ");
        if (PathResources == "") return Refuse("checkLoadType Resource Load but no pathResources,");
        return !isInOneScene || Refuse("checkLoadType Resource Load but isInOneScene is true, ");
    }

    public bool CheckIntegrity() =>
        this is { hasObject: false, NameObject: "", PathResources: "", PathGlobal: "" }
        || checkLoadType(AssetType.None, isGenericCheck: true);

    /// <summary>Links to an asset of the same name and kind are equal, whatever their paths.</summary>
    public override bool Equals(object? obj) => obj is AssetPathLink other && Identity() == other.Identity();

    public override int GetHashCode() => Identity().GetHashCode();

    public override string ToString() =>
        $"[AssetPathLink] nameObject: {NameObject} ({typeAsset}) isInOneScene: {isInOneScene} "
        + $"pathResources: {PathResources} pathGlobal: {PathGlobal} objCreated: {(IsLoaded ? "YES" : "NO")} "
        + $"hasObject: {hasObject}";

    (bool, string, bool, AssetType) Identity() => (hasObject, NameObject, isInOneScene, typeAsset);

    object? Find(AssetType kind)
    {
        ContentFolder content = ContentFolder.Current;
        if (kind == AssetType.Audioclip) return ClipLibrary.Of(content).GetValueOrDefault(PathResources);
        if (!content.Exists($"art/{PathResources}.svg")) return null;

        Picture picture = Picture.Named(PathResources);
        return kind == AssetType.Material ? new Material { Name = NameObject, Picture = picture } : picture;
    }

    bool Refuse(string why)
    {
        Log.Error($"[AssetPathLink] {why}{this}");
        return false;
    }
}
