namespace Engine;

/// <summary>Gets the keyboard before the game does.</summary>
internal interface IKeyboardFilter
{
    /// <summary>Returns whether the key is taken, which hides it from the game until it is released.</summary>
    bool TakeKey(Key key);

    void RepeatKey(Key key);

    void Type(int codePoint);
}
