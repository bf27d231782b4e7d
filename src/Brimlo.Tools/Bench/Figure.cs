namespace Brimlo.Tools.Bench;

/// <summary>One measured number, and the most it is meant to be.</summary>
sealed record Figure(string Name, double Value, double? Limit = null)
{
    public bool IsOverLimit => Value > Limit;

    public override string ToString() => $"{Name}: {Value:0.##}";
}
