using System.Text.Json.Serialization;
using Brimlo.Game.Core.Annotations;
using Brimlo.Game.Core.Boot;

namespace Brimlo.Game.Core.Catalogue;

public delegate void OnInfoUnlockItemChanged(EnumItemTypeStd type, bool oldVal_, bool newVal_);

/// <summary>One collectible item.</summary>
public sealed class InfoItem : DataStandard
{
    static readonly SceneStatic<OnInfoUnlockItemChanged> unlockChanged = new();

    public bool IsUnlocked;

    /// <summary>The item counts as unlocked whatever <see cref="IsUnlocked"/> says.</summary>
    public bool IsUnlockedByDefault;

    [SearchableEnum] public EnumItemTypeStd Type;
    [SearchableEnum] public EnumCollectionTypeStd Collection;

    public InfoItem()
    {
    }

    public InfoItem(EnumItemTypeStd type)
    {
        Type = type;
        name = BlankName(type);
    }

    /// <summary>Copies another item. The copy is not in game.</summary>
    public InfoItem(InfoItem other)
    {
        name = other.name;
        Priority = other.Priority;
        IsUnlocked = other.IsUnlocked;
        IsUnlockedByDefault = other.IsUnlockedByDefault;
        Type = other.Type;
        Collection = other.Collection;
    }

    /// <summary>Raised for any item, before its flag changes. Handlers are released with their scene.</summary>
    public static event OnInfoUnlockItemChanged OnUnlockCurrentPersistentChanged
    {
        add => unlockChanged.Value += value;
        remove => unlockChanged.Value -= value;
    }

    [JsonIgnore]
    public bool IsAvaliable => IsInGame && (IsUnlocked || IsUnlockedByDefault);

    /// <summary><see cref="IsUnlocked"/>, with the change event.</summary>
    [JsonIgnore]
    public bool UnlockValueCurrentPersistent
    {
        get => IsUnlocked;
        set
        {
            if (value == IsUnlocked) return;
            unlockChanged.Value?.Invoke(Type, IsUnlocked, value);
            IsUnlocked = value;
        }
    }

    public override string GetID() => Type.ToString();

    /// <summary>Items keep nothing per game.</summary>
    public void Reset()
    {
    }

    public void SaveToLocalSaveAndReset()
    {
        if (Type != EnumItemTypeStd.None) CoreGameManager.Instance.SaveManager.SaveItem(this);
    }

    public void LoadFromSerializedData()
    {
        if (Type != EnumItemTypeStd.None) CoreGameManager.Instance.SaveManager.LoadInfoItem(this);
    }
}
