/*
 * Loads the three catalogue tables from content files and refuses them unless the links between
 * them agree in both directions. Load reads items, collections and themes, then runs CheckLinks
 * twice, once for items against collections and once for collections against themes. Only when
 * both passes succeed does it build a database, so a ContentException leaves no half-filled
 * catalogue behind.
 */
using Brimlo.Engine.Content;
using Brimlo.Game.Core.Registry;

namespace Brimlo.Game.Core.Catalogue;

/// <summary>The whole catalogue.</summary>
public sealed class GlobalDatabase
{
    public const string ItemsFile = "catalogue/items.json";
    public const string CollectionsFile = "catalogue/collections.json";
    public const string ThemesFile = "catalogue/themes.json";

    public ItemDatabase items { get; } = new();

    public CollectionDatabase collections { get; } = new();

    public ThemeDatabase themes { get; } = new();

    /// <exception cref="ContentException">A file is faulty, or the two directions of a link disagree.</exception>
    public static GlobalDatabase Load(ContentFolder content)
    {
        var items = content.LoadTable(ItemsFile, (InfoItem item) => item.Type);
        var collections = content.LoadTable(CollectionsFile, (InfoCollection collection) => collection.Type);
        var themes = content.LoadTable(ThemesFile, (InfoTheme theme) => theme.Type);

        CheckLinks(
            (ItemsFile, [.. items.Select(item => item.Collection)]),
            (CollectionsFile, [.. collections.Select(collection => collection.Items)]));
        CheckLinks(
            (CollectionsFile, [.. collections.Select(collection => collection.Theme)]),
            (ThemesFile, [.. themes.Select(theme => theme.Collections)]));

        // The three databases already exist through their property initialisers, so the nested
        // braces replace the lists inside them rather than the databases themselves.
        return new GlobalDatabase
        {
            items = { items = [.. items] },
            collections = { Collections = [.. collections] },
            themes = { Themes = [.. themes] },
        };
    }

    /// <summary>Checks that each member names the group that lists it, and no other group does.</summary>
    static void CheckLinks<TMember, TGroup>(
        (string File, TGroup[] GroupOf) members, (string File, List<TMember>[] MembersOf) groups)
        where TMember : struct, Enum
        where TGroup : struct, Enum
    {
        // Rows are paired with enum values by position, so each table must be in enum order and
        // the values must run from 0 without gaps.
        foreach (var (group, listed) in Enum.GetValues<TGroup>().Zip(groups.MembersOf))
        {
            foreach (var member in listed)
            {
                // If group 2 lists member 5, then GroupOf[5] must be 2. A member names just one
                // group, so a second group listing it fails here too.
                var named = members.GroupOf[Convert.ToInt32(member)];
                if (!named.Equals(group))
                    throw new ContentException(groups.File, $"{group}", $"it lists {member}, which names {named}.");
            }
        }

        foreach (var (member, group) in Enum.GetValues<TMember>().Zip(members.GroupOf))
        {
            // The group with value zero is exempt: a member may name it without being listed
            // there.
            if (!group.Equals(default(TGroup)) && !groups.MembersOf[Convert.ToInt32(group)].Contains(member))
                throw new ContentException(members.File, $"{member}", $"it names {group}, which does not list it.");
        }
    }
}
