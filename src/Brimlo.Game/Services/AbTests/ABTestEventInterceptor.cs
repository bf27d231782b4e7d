using Brimlo.Game.Services.Events;

namespace Brimlo.Game.Services.AbTests;

/// <summary>Tags every event with the variations that the service gave; local defaults are in no test.</summary>
public sealed class ABTestEventInterceptor(AbTestResolver abTestResolver) : EventInterceptor
{
    public void Intercept(Event.Builder builder)
    {
        var tests = abTestResolver.GetAllResolvedValues()
            .Where(value => !value.local)
            .Select(value => new OrderedDictionary<string, string>
            {
                [ABTestConstant.AbTestKey] = value.key,
                [ABTestConstant.Variation] = value.variation,
            });
        builder.Put(ABTestConstant.ABTestEventColumnName, JsonText.Write(tests));
    }
}
