/*
 * Holds the English wording of the how-to-play page as ordered title and paragraph pairs.
 * RulesSummary.For returns this array itself, not a copy, for every language that is not Greek, so
 * a newly added language shows English rules until For gets a branch for it. The text is only
 * displayed: nothing here enforces a rule, so a change in how the game plays has to be carried
 * over by hand, here and in the Greek sections.
 */
namespace Tovrin.Delvora.Languages;

public static partial class RulesSummary
{
    /// <summary>
    /// Built once when the class is initialised and then shared by all callers, who see it as a
    /// read-only list of immutable records. The figures depend on each other, so change them
    /// together: four suits of 13 plus 4 special cards make 56, which is four hands of 8 + 6 = 14.
    /// Fives give 4 x 5 = 20 points, tens and Kings 8 x 10 = 80, and the Dragon's 25 cancels the
    /// Phoenix's -25, hence the total of 100. The line breaks inside the special cards paragraph
    /// separate its four cards.
    /// </summary>
    private static readonly RulesSection[] EnglishSections =
    [
        new("The game",
            "Four players in two teams of two; partners sit opposite each other. The game is played over several rounds until a team reaches the target score of the table, chosen before the game starts."),
        new("The cards",
            "56 cards: four suits from 2 up to the Ace, and four special cards: the Mahjong, the Dog, the Phoenix and the Dragon."),
        new("The deal and Grand Tichu",
            "Each player first gets 8 cards. Looking only at them, a player may call Grand Tichu: a bet of 200 points to be the first to play out all their cards. Then everyone gets 6 more cards, 14 in all."),
        new("The exchange",
            "Each player then gives one card face down to each of the other three players: one to the partner and one to each opponent."),
        new("Playing a trick",
            "The player with the Mahjong leads the first trick with any combination. The others follow in turn: each plays a higher combination of the same kind and the same number of cards, or passes. A player who passed may still play when the turn comes round again. When the other three pass after a play, whoever made it takes the trick and leads the next one. A player who has no cards left is out of the round."),
        new("Combinations",
            "A single card; a pair; three of a kind; a full house (three of a kind and a pair, ranked by the three); a straight of five or more cards in a row, of any suits; consecutive pairs, two or more pairs in a row (for example 3 3 4 4). The Ace is high; a straight may start with the Mahjong as 1."),
        new("The special cards",
            "Mahjong: the lowest single card, counted as 1 and worth no points; its owner leads first and may make a wish.\nDog: played only as a lead and on its own; the lead passes to the partner.\nPhoenix: as a single it counts half a point above the card before it (1.5 when led) and cannot beat the Dragon; in a combination it stands in for any card, but never in a bomb. It is worth -25 points.\nDragon: the highest single card, worth 25 points. A trick won with it goes to a player of the other team, whom its winner chooses."),
        new("Bombs",
            "Four of a kind, or a straight of five or more cards of one suit. A bomb may be played at any time, even out of turn, and beats every other combination. Only a higher bomb beats a bomb: a longer straight beats a shorter one and any four of a kind, and otherwise the higher cards win."),
        new("The wish",
            "Whoever plays the Mahjong may wish for a card value from 2 to Ace. The next player who holds a card of that value and can play it by the rules must play it, until the wish is fulfilled."),
        new("Tichu",
            "Before playing their first card, a player may call Tichu: a bet to be the first to go out. It wins 100 points for the team if they go out first, and loses 100 points otherwise. Grand Tichu, called on the first 8 cards, wins or loses 200."),
        new("Scoring",
            "The round ends when three players are out. The last player gives the cards still in hand to the other team and the tricks they won to the player who went out first. Fives count 5 points, tens and Kings 10, the Dragon 25 and the Phoenix -25; together the cards are worth 100 points. The calls of Tichu and Grand Tichu are added or taken away."),
        new("One-two",
            "When both players of a team go out first and second, the round ends at once: that team scores 200 points and no cards are counted. Calls of Tichu and Grand Tichu are still scored."),
        new("The end of the game",
            "At the end of a round in which a team has reached the target score, the game ends and the team with more points wins."),
    ];
}
