/*
 * Holds the publishing settings as an ordered list, which is what gets stored, and as a dictionary
 * by PropertiesEnum, which is what code reads. The dictionary is built from the list on first use
 * and then kept, and both share the same PropertyInfo objects. Lookups such as XAppKey and
 * GetEventEndpoint go through the dictionary.
 */
using System.Text.Json.Serialization;
using Brimlo.Game.Services.BaseKit;

namespace Brimlo.Game.Services.Publishing;

/// <summary>One publishing setting and a hint for whoever edits it.</summary>
public sealed record PropertyInfo(string Tooltip, string Value)
{
    /// <summary>
    /// Declared again to give the record's property a setter, so that IsRelease can change an entry
    /// in place.
    /// </summary>
    public string Value { get; set; } = Value;
}

/// <summary>The app's publishing settings: event addresses, keys and names.</summary>
public sealed class ZrvPublishingConfig
{
    /// <summary>
    /// Besides being a hint, this text is how the IsRelease setter finds its entry in the list, so
    /// both uses must keep the same wording.
    /// </summary>
    const string ReleaseTooltip = "Is release ?";
    const string SampleBundleId = "com.example.prototype";
    const string SampleSheet = "https://example.com/prototypes";
    const string SampleSigningTeam = "0000000000";

    /// <summary>
    /// Null until first needed. Replacing ListProperties does not clear it; InitProperties builds
    /// it anew.
    /// </summary>
    Dictionary<PropertiesEnum, PropertyInfo>? _properties;
    bool _isRelease;

    /// <summary>In the order of <see cref="PropertiesEnum"/>.</summary>
    public List<PropertyInfo> ListProperties { get; set; } = [];

    /// <summary>
    /// Left out of the JSON because it is derived from the list.
    /// </summary>
    [JsonIgnore]
    public Dictionary<PropertiesEnum, PropertyInfo> Properties => _properties ?? InitProperties();

    /// <summary>The key that the event and A/B services are called with.</summary>
    [JsonIgnore]
    public string XAppKey => Properties[PropertiesEnum.AndroidXAppKey].Value;

    [JsonIgnore]
    public bool IsRelease
    {
        get => _isRelease;
        set
        {
            // The value is kept in three places: this field, the dictionary's entry and the
            // list's. The last two are one object while the dictionary matches the list, and
            // differ once the list has been replaced, which is why the list is searched as well.
            _isRelease = value;
            Properties[PropertiesEnum.Release].Value = value.ToString();
            if (ListProperties.Find(p => p.Tooltip == ReleaseTooltip) is { } entry) entry.Value = value.ToString();
        }
    }

    /// <summary>
    /// An entry's position becomes its key: the first is AppName and the sixteenth, at index 15, is
    /// EndPointDev. An entry inserted or removed in the middle would shift the meaning of all that
    /// follow, and a list that is too short makes lookups of the missing settings throw.
    /// </summary>
    public Dictionary<PropertiesEnum, PropertyInfo> InitProperties() =>
        _properties = ListProperties.Index().ToDictionary(entry => (PropertiesEnum)entry.Index, entry => entry.Item);

    /// <summary>
    /// The choice follows the argument and not the IsRelease property. The stored address may hold
    /// a placeholder, as in "{server}/ev", so it goes through ServerLink before use.
    /// </summary>
    public string GetEventEndpoint(bool isRelease) => ServerLink.Current.Expand(
        Properties[isRelease ? PropertiesEnum.EndPointProd : PropertiesEnum.EndPointDev].Value);

    /// <summary>
    /// Replaces the list with the settings that a new app starts from. The keys only show their form.
    /// </summary>
    public void CreatePropertyList() => ListProperties =
    [
        new("Proto Name", ""),
        new("012-XYZ", ""),
        new(SampleBundleId, SampleBundleId),
        new("Given by Dev creating app on the store", ""),
        new("[Android package tooltip]", ""),
        new("Unowned", "Unowned"),
        new("Unowned", "Unowned"),
        new("Data the project started (DD/MM/YY)", ""),
        new("The app's name, with underscores for spaces", "demo_prototype_app"),
        new("Given by UA", ""),
        new("Given by UA", ""),
        new("[placeholder tooltip]", ""),
        new("[placeholder tooltip]", ""),
        new("[placeholder tooltip]", ""),
        new("[Attribution dev key]", new string('0', 22)),
        new("[End point DEV]", "{server}/ev"),
        new("[End point PROD]", "{server}/ev"),
        new("iOS X App Key", new string('0', 64)),
        new("Android X App Key", new string('0', 64)),
        new(ReleaseTooltip, "true"),
        new(SampleSheet, SampleSheet),
        new("00", "00"),
        new(SampleSigningTeam, SampleSigningTeam),
    ];
}
