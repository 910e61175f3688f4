/*
 * Ties a character to a button. A click purchases the character first and then runs the callback,
 * so the owner can equip it afterwards.
 */
using Engine.UI;

namespace Tumblix;

/// <summary>One character on offer; picking it unlocks it.</summary>
public sealed class ChooseCharItem : Behaviour
{
    [Designer]
    internal Button _button = null!;

    [Designer]
    internal Label _text = null!;

    public void Initialize(CharacterCSO character, Action callback)
    {
        _text.Text = character.Name;
        _button.SetOnClick(() =>
        {
            character.Purchase();
            callback();
        });
    }
}
