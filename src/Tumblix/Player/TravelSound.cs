namespace Tumblix;

/// <summary>
/// The looping sound of feet or wheels. It may be told its state every frame and acts on changes only.
/// </summary>
internal sealed class TravelSound(string audioName)
{
    private bool _isPlaying;

    public void SetPlaying(bool isPlaying)
    {
        if (isPlaying == _isPlaying)
            return;
        _isPlaying = isPlaying;

        // At shutdown the audio manager may be gone before the player is.
        if (AudioManager.Current != null)
            AudioManager.Current.PlayFootStep(isPlaying, audioName);
    }
}
