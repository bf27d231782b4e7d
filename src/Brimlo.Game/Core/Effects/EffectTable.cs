/*
 * Turns the JSON registry of effects into the array of records from which the effect pools are
 * built. Each effect type except None must have a recipe that passes ProblemOf; the first that
 * fails stops the load with a ContentException naming the type. A valid recipe's Build method
 * becomes the record's factory.
 */
using Brimlo.Engine.Content;

namespace Brimlo.Game.Core.Effects;

/// <summary>Reads the standard effects.</summary>
public static class EffectTable
{
    const string File = "registry/effects.json";

    /// <summary>The registry's table: one record for each <see cref="EffectType"/>, in the slot of its value.</summary>
    public static SpecialEffectInfos[] LoadStandard(ContentFolder content)
    {
        var recipes = content.Load<Dictionary<EffectType, EffectRecipe>>(File);
        // GetValues returns the values in ascending order, so index equals value only while the
        // enum runs from 0 without gaps: GetSpeedBonus, value 9, lands in slot 9.
        return [.. Enum.GetValues<EffectType>().Select(Record)];

        SpecialEffectInfos Record(EffectType type)
        {
            // None still fills slot 0 to keep later slots aligned; with zero pooled copies, it
            // gets no pool.
            if (type == EffectType.None) return new SpecialEffectInfos { nbPooled = 0 };

            EffectRecipe recipe = recipes.GetValueOrDefault(type) ?? throw Fault(type, "the effect is missing.");
            if (ProblemOf(type, recipe, content) is { } problem) throw Fault(type, problem);
            return new SpecialEffectInfos { TypeVFX = type, nbPooled = recipe.Pooled, effect = recipe.Build };
        }
    }

    static string? ProblemOf(EffectType type, EffectRecipe recipe, ContentFolder content)
    {
        // SpecialEffectManager casts this effect to EffectText3D, which Build creates only for a
        // recipe with a worldText.
        if (type == EffectType.FlyingText3D && recipe.WorldText is null) return "it needs a worldText.";
        if (recipe is { Particles.Count: 0, WorldText: null, ScreenText: null }) return "it shows nothing.";
        if (recipe.ScreenText is not null && (recipe.WorldText is not null || recipe.Particles.Count > 0))
            return "a screenText cannot be joined with anything in the world.";

        return recipe.Particles.Select(particles => particles.Picture)
            .Where(picture => picture is not null && !content.Exists($"art/{picture}.svg"))
            .Select(picture => $"there is no picture '{picture}'.")
            .FirstOrDefault();
    }

    static ContentException Fault(EffectType type, string problem) => new(File, type.ToString(), problem);
}
