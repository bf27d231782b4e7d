/*
 * Checks that a trigger contact between a shot and a wall reaches the game, and when it is logged
 * or refused. One test runs physics and reads the log, then asks the core directly; the other asks
 * two games that must refuse the contact.
 */
using System.Numerics;
using Brimlo.Engine.Physics;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Contacts;

namespace Brimlo.Game.Tests.Core;

public sealed class ContactTests : CoreTest
{
    [Theory]
    [InlineData(true, 9, true), InlineData(true, 5, false), InlineData(true, 0, false), InlineData(false, 9, false)]
    public void A_contact_reaches_the_game_and_is_logged_only_on_the_debug_layer(bool isDev, int layer, bool isLogged)
    {
        // The log line needs both the development options and layer 9, the wall's own. Layers 5
        // and 0 stay silent, and so does 9 without the development options.
        Boot(core => core.GameOptions.layerColTriggerInfos = layer, isDev);
        var (link, wall) = Overlap();
        Seconds(0.1f);

        const string Entered = "[BaseGameManager] OnFinalTriggerEnter \n"
            + "->ColLinkTrigger_: Shot (0) at: /Shot\n->Other:Wall (9) at: /Wall";
        Assert.Equal(isLogged, Logged.Contains(Entered));
        // This holds in all four cases, so the layer setting filters only the log.
        Assert.True(Core.OnFinalTriggerStay(link, wall));
    }

    [Fact]
    public void A_contact_does_not_count_before_the_boot_or_under_a_popup()
    {
        Boot().UIManager.IsShowingPopUp = true;
        var (link, wall) = Overlap();

        Assert.False(Game.OnFinalTriggerEnter(link, wall));
        // A freshly built game that was not booted must answer false as well.
        Assert.False(TestGame.Build().OnFinalTriggerEnter(link, wall));
    }

    static (ColliderLink Link, Collider Wall) Overlap()
    {
        var shot = new Node("Shot");
        shot.Add(new Body { IsKinematic = true });
        shot.Add(new Collider(CollisionShape.Sphere(1)) { IsTrigger = true });
        var wall = new Node("Wall") { Layer = 9 }.Add(new Collider(CollisionShape.Box(Vector3.One)));
        return (shot.Add(new ColliderLink()), wall);
    }
}
