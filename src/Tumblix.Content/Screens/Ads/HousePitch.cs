/*
 * Chooses the words, picture and colour of a house advertisement from a turn number. Even turns
 * give a tip, and odd turns a character still locked, or the same tip again when none is left.
 */
namespace Tumblix.Content;

/// <summary>What one of the game's own advertisements says.</summary>
internal sealed record HousePitch(Sprite Picture, string Headline, string Text, Color Color)
{
    private static readonly HousePitch[] Tips =
    [
        new(Icons.DoubleJump, "Jump twice!", "Press 1, then jump again in mid-air.", UiColors.Blue),
        new(Icons.Wheel, "Feeling lucky?", "Spin the lucky wheel for free every day.", UiColors.Pink),
        new(Icons.Skip, "Stuck?", "Press 3 to skip to the next checkpoint.", UiColors.Purple),
        new(Icons.Chest, "Treasure ahead!", "A chest waits at every fifth checkpoint.", UiColors.Orange),
        new(Icons.Calendar, "Come back soon!", "Day seven brings you a new character.", UiColors.Mint),
        new(Icons.Gift, "Fill the box!", "Ten checkpoints fill a box of boosters.", UiColors.Green),
    ];

    /// <summary>The tips in turn, and between them the characters that the player lacks.</summary>
    public static HousePitch For(int turn)
    {
        // Halving makes the tip change every second turn: turns 0 and 1 take the first, 2 and 3
        // the second, and 12 the first again.
        var tip = Tips[turn / 2 % Tips.Length];
        var locked = Universe.Current.SkinManager.GetLockedCharacters();
        // The empty list has to be caught here, since the remainder below would divide by zero.
        if (turn % 2 == 0 || locked.Count == 0)
            return tip;

        var character = locked[turn / 2 % locked.Count];
        return new(character.Icon, $"Meet {character.Name}!", "Your next racer is waiting in the shop.", tip.Color);
    }
}
