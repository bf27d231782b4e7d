/*
 * Holds the strings that ABTestEventInterceptor writes into events, and the test key and variation
 * names for the delay between ads.
 */
namespace Brimlo.Game.Services.AbTests;

/// <summary>The names that the game and the A/B service share.</summary>
public static class ABTestConstant
{
    public const string ABTestEventColumnName = "abtests";
    public const string AbTestKey = "abtest_key";
    public const string Variation = "variation";
    public const string Local = "local";

    public const string AbTestAdsDelaydKey = "TimeBetweenAds";
    /// <summary>
    /// Equal to "control", the variation GetResolvedValue gives for a test with nothing stored, so
    /// both cases compare alike.
    /// </summary>
    public const string AbTestAdsDelayDefault = AbTestValue.ControlVariation;
    public const string AbTestAdsDelay90 = "AbTestAdsDelay90";
    public const string AbTestAdsDelay60 = "AbTestAdsDelay60";
    public const string AbTestAdsDelay45 = "AbTestAdsDelay45";
    public const string AbTestAdsDelay30 = "AbTestAdsDelay30";
}
