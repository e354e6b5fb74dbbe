namespace Tovrin.DelvoraCore.AI;

/// <summary>The kind of act the adviser recommends.</summary>
public enum AdviseType
{
    Null = 0,
    DoNothing = 1,
    CollectNext6Cards = 2,
    BeReadyToSend3Cards = 3,
    Send3Cards = 4,
    Collect3Cards = 5,
    Play = 6,
    Pass = 7,
    GiveDragon = 8,
    SayTichu = 9,
    SayGrandTichu = 10,
}
