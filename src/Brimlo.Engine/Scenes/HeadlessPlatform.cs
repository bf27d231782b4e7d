namespace Brimlo.Engine.Scenes;

/// <summary>The platform of tests and scripts: a fixed locale, and addresses are only noted.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Language { get; init; } = "en";
    public string Country { get; init; } = "US";
    public bool IsHandheld { get; init; }

    public List<string> OpenedAddresses { get; } = [];

    public void OpenAddress(string address) => OpenedAddresses.Add(address);
}
