using System.Globalization;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Graphics;

namespace Tovrin.Delvora.Models;

/// <summary>A seat of the table scene: the model's player with its participant, table seat and turn clock.</summary>
public class GamePlayer : Player
{
    public GamePlayer(ParticipantDetails user, byte globalSeat, PovSeat povSeat, long power, long level, Label time)
        : base(user.Id, povSeat, new GameProfile(power, level))
    {
        User = user;
        Time = time;
        GlobalSeat = globalSeat;
    }

    public ParticipantDetails User { get; }

    /// <summary>The table's seat number, 1 to 4.</summary>
    public byte GlobalSeat { get; }

    public Label Time { get; }

    /// <summary>Set once the seat has pressed Start.</summary>
    public bool WantsToStart { get; set; }

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "{0}, {1}: {2}, {3}: {4}", base.ToString(), nameof(User), User, nameof(GlobalSeat), GlobalSeat);
}
