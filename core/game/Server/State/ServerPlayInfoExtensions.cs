/*
 * Converts plays between the server's stored form and the analyzers' form, value by value.
 * Arguments go by position, so the two trailing flags must keep their order.
 */
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Server.State;

public static class ServerPlayInfoExtensions
{
    public static PlayInfo ToPlayInfo(this ServerPlayInfo play) =>
        new(play.numOfCards, play.type, play.max, play.mustNumber, play.points, play.phoenixInside, play.mahjongInside);

    public static ServerPlayInfo ToServerPlayInfo(this IPlayInfo play) =>
        new(play.NumOfCards, play.Type, play.Max, play.MustNumber, play.Points, play.PhoenixInside, play.MahjongInside);
}
