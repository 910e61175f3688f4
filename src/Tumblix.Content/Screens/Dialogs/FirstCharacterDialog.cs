/*
 * Builds the dialog in which a new player picks a character. Create sets out a row with one card
 * for each first choice, and AddCard makes the card a button and hands its parts to a
 * ChooseCharItem.
 */
using Engine.UI;

namespace Tumblix.Content;

/// <summary>The choice of a first character.</summary>
internal static class FirstCharacterDialog
{
    private static readonly Vector2 CardSize = new(250, 330);

    public static ChooseCharacterPopup Create(SkinManagerCSO skins) =>
        Dialog<ChooseCharacterPopup>.Framed(
            "Welcome!",
            UiColors.Pink,
            new(870, 500),
            (popup, dialog) =>
            {
                popup._skinManager = skins;
                dialog.Body.Text("Pick your first racer. You can win the others later!", 26, 780).At(0, 170);

                var row = dialog.Body.Row("Characters", 800, CardSize.Y, 18).At(0, -42);
                Color[] colors = [UiColors.Blue, UiColors.Yellow, UiColors.Mint];
                // Zip ends with the shorter list, so there are three cards at most. They take 786
                // of the row's 800, gaps included, so a fourth would need more room as well as
                // another colour.
                foreach (var (character, color) in skins.SkinFirstChoice.Zip(colors))
                    AddCard(row, character, color);
            }
        );

    private static void AddCard(Component row, CharacterCSO character, Color color)
    {
        var button = row.Pressable<Button>(character.Name, CardSize.X, CardSize.Y);
        var card = button.Face.Surface(UiSprites.Card(color, CardSize));
        card.Sunburst(Color.White, 240).At(0, 40);
        card.Picture(character.Icon, 230).At(0, 42).Rocking(3);

        var plate = card.Group("Name", 210, 66).At(Alignment.Bottom, 0, 22).Lettered("", UiColors.Green);
        // The plate's label is looked up beneath it, as the item needs the label itself to write
        // on.
        button.With(
            new ChooseCharItem { _button = button, _text = plate.GetComponentInChildren<Label>(includeInactive: true)! }
        );
    }
}
