namespace Brimlo.Game.Core.Catalogue;

/// <summary>A catalogue list: one record per value of an enumeration, each at the position of its value.</summary>
public abstract class BaseBrimloDatabase
{
    /// <summary>Replaces the list with blank records. Every existing record is lost.</summary>
    public abstract void BuidDefaultEmptyList();

    /// <summary>The class of the records.</summary>
    public new abstract Type GetType();

    public abstract Type GetEnumType();

    /// <summary>The records, in a new list.</summary>
    public abstract List<DataStandard> GetMainList();

    public abstract int GetWantedIndex(DataStandard record);

    /// <summary>Rebuilds a list of the wrong length; a misplaced record is only reported.</summary>
    public void TryBuidDefaultEmptyList()
    {
        if (!VerifyListLenght()) BuidDefaultEmptyList();
        else if (!VerifyListIntegrity()) Log.Error("List lenght is OK, but not the list integrity, please check");
    }

    public bool VerifyListLenght() => Enum.GetNames(GetEnumType()).Length == GetMainList().Count;

    public bool VerifyListIntegrity() => GetMainList().Index().All(slot => GetWantedIndex(slot.Item) == slot.Index);
}
