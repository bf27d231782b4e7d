namespace Brimlo.Game.DevTools.Samples.Viewer;

/// <summary>Tags chosen per item, for a tagging tool; the game reads none of it.</summary>
public sealed class TagData
{
    public List<TagThemeList> TagListEditor { get; init; } = [];
    public List<ItemTags> ItemsTagsDataList { get; init; } = [];
}

/// <summary>A group of tags, with a value for each.</summary>
public sealed class TagThemeList(string theme, IEnumerable<string> tags)
{
    public string Theme { get; } = theme;
    public List<string> Tags { get; } = [.. tags];
    public List<bool> TagsValues { get; } = [.. tags.Select(_ => false)];
}

/// <summary>The tags of one item: every group offered, each tag starting off.</summary>
public sealed class ItemTags(string itemName, IEnumerable<TagThemeList> listThemes)
{
    public string ItemName { get; } = itemName;
    public List<TagThemeList> Tags { get; } = [.. listThemes.Select(group => new TagThemeList(group.Theme, group.Tags))];
}
