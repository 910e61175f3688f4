namespace Tumblix.Content;

/// <summary>What one of the game's own advertisements says.</summary>
internal sealed record HousePitch(Sprite Picture, string Headline, string Text, Color Color)
{
    private static readonly HousePitch[] Tips =
    [
        new(Icons.DoubleJump, "Jump twice!", "Press 1 for the double jump, then jump again in the air.", Hues.Blue),
        new(Icons.Wheel, "Feeling lucky?", "The lucky wheel has a free spin for you every day.", Hues.Pink),
        new(Icons.Skip, "Stuck?", "Press 3 to skip ahead to the next checkpoint.", Hues.Purple),
        new(Icons.Chest, "Treasure ahead!", "Look out for a secret chest beside every fifth checkpoint.", Hues.Orange),
        new(Icons.Calendar, "Come back soon!", "Seven days of gifts end with a new character.", Hues.Mint),
        new(Icons.Gift, "Fill the box!", "Every ten checkpoints earn you a box of boosters.", Hues.Green),
    ];

    /// <summary>The tips in turn, and between them the characters that the player lacks.</summary>
    public static HousePitch For(int turn)
    {
        var tip = Tips[turn / 2 % Tips.Length];
        var locked = Universe.Current.SkinManager.GetLockedCharacters();
        if (turn % 2 == 0 || locked.Count == 0)
            return tip;

        var character = locked[turn / 2 % locked.Count];
        return new(
            character.Icon,
            $"Meet {character.Name}!",
            $"{character.Name} is waiting for you in the shop.",
            tip.Color
        );
    }
}
