/*
 * Works out the piggy's pose and the coins' places each frame from the current act and the real
 * time since it was triggered. Setting the same trigger again restarts the act. After 1.2 seconds
 * the wobble has died away and a slow breathing squash goes on until the next trigger.
 */
using Brimlo.Engine.UI;

namespace Brimlo.Game.Meta.Piggy;

/// <summary>The piggy in its popup: it hops, swallows falling coins, or rattles because no more fit.</summary>
public sealed class PiggyAnimator(Element body, IReadOnlyList<Image> coins) : Component
{
    public const string Base = "Base";
    public const string Fill = "Fill";
    public const string Full = "Full";

    const float ActSeconds = 1.2f;
    const float SecondsBetweenCoins = 0.14f;
    const float FallSeconds = 0.4f;
    const float DropHeight = 250;
    const float SlotHeight = 50;
    const float DropSpread = 70;

    string _act = Base;
    float _elapsed;

    public void SetTrigger(string trigger)
    {
        if (trigger is not (Base or Fill or Full))
            throw new ArgumentOutOfRangeException(nameof(trigger), trigger, "The piggy has no such act.");
        (_act, _elapsed) = (trigger, 0);
    }

    protected override void OnFrame()
    {
        _elapsed += Time.RealDelta;
        float share = Math.Min(1, _elapsed / ActSeconds);
        // The first sine swells and fades the wobble over the act; the second swings it, two
        // cycles for Base and five otherwise.
        float wobble = MathF.Sin(share * MathF.PI) * MathF.Sin(share * MathF.Tau * (_act == Base ? 2 : 5));
        float squash = 0.015f * MathF.Sin(_elapsed * 3) + (_act == Full ? 0 : 0.06f * wobble);
        body.Turned(_act == Full ? 10 * wobble : 0).Node.LocalScale = new Vector3(1 + squash, 1 - squash, 1);

        for (int i = 0; i < coins.Count; i++)
        {
            // Coin 0 falls from 0.14 to 0.54 seconds, coin 4 from 0.70 to 1.10.
            float fall = (_elapsed - (i + 1) * SecondsBetweenCoins) / FallSeconds;
            coins[i].Shown(_act == Fill && fall is >= 0 and < 1)
                .At((i % 3 - 1) * DropSpread * (1 - fall), MathX.Lerp(DropHeight, SlotHeight, fall * fall));
        }
    }
}
