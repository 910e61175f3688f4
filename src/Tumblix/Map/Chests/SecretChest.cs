using Nimbra;

namespace Tumblix;

/// <summary>A chest with a model of its prize, which opens at the player's touch.</summary>
public sealed class SecretChest : PlayerTrigger
{
    private const float OpenFade = 0.1f;

    [Designer]
    internal Animator? _animator;

    [Designer]
    internal Transform container = null!;

    public event Action? OnOpenChest;

    /// <summary>Set while its dialog shows and for a moment after, when the player may still stand in the chest.</summary>
    internal bool IsLocked { get; set; }

    public void Setup(SceneObject template)
    {
        SceneObject.Active = true;
        container.ReplaceModel(template.Transform);
    }

    protected override void OnPlayerEnter(Collider player)
    {
        if (IsLocked || !IsBody(player))
            return;
        SceneObject.Active = false;
        OnOpenChest?.Invoke();
        if (_animator != null)
            _animator.CrossFade("Open", OpenFade);
    }
}
