/*
 * Puts a marked face on the right-hand panel, changes who sits there through the table's reports,
 * and checks that the panel falls back to the default picture.
 */
using System.Numerics;
using Tovrin.Delvora.Assets;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Resources;

namespace Tovrin.Delvora.Tests.Table.SeatChange;

/// <summary>A seat shows the face of the player who sits there, or the default; never the one who sat there before.</summary>
[Collection(GlobalLanguageCollection.Name)]
public sealed class SeatPicturesTests
{
    [Theory]
    [InlineData("Ann and Bob swap seats")]
    [InlineData("Ann moves to the empty seat and Dan takes hers")]
    public void A_player_without_a_picture_gets_the_default_on_a_seat_that_showed_another_face(string change)
    {
        var world = new SeatChangeWorld().Seated(1, ("ann", 2, SeatChangeWorld.Person("ann")), ("bob", 3, SeatChangeWorld.Person("bob")));
        // For a user at 1 the right-hand panel shows seat 2. The same widget is held throughout,
        // whoever sits there.
        var right = world.Manager.UiManager.OtherGamePlayerSceneData[PovSeat.Right].ProfilePic;
        // The planted sprite makes the reset visible: without it the last check could pass on a
        // panel that was not redrawn.
        right.Sprite = new Sprite("ann's face", new Vector2(64f, 64f));

        if (change.StartsWith("Ann and Bob", StringComparison.Ordinal))
        {
            world.Report(table => table.OnSeatsChange(new() { ["ann"] = new TablePlayerBody { seat = 3 }, ["bob"] = new TablePlayerBody { seat = 2 } }));
            // Makes sure the seats did change, so the picture is judged after the move.
            Assert.Equal(2, world.Manager.TablePlayers["bob"].GlobalSeat);
        }
        else
        {
            world.Report(table => table.OnSeatsChange(new() { ["ann"] = new TablePlayerBody { seat = 4 } }));
            // Dan's record has to be known before his seat is reported, because the look-up throws
            // for an unknown id.
            world.Table.People["dan"] = SeatChangeWorld.Person("dan");
            world.Report(table => table.OnParticipantSeatAdded("dan", 2));
            Assert.Equal(2, world.Manager.TablePlayers["dan"].GlobalSeat);
        }

        Assert.Equal(SpriteCatalog.PersonGrey, right.Sprite?.Name);
    }
}
