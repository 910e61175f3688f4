/*
 * Gathers a skin's animator, renderers and trails into fields when its template is built, so that
 * later calls need no search. In play the trails start hidden and are switched through
 * ChangeDoubleJumpTrailState; for the shop, ChangeToShopMaterial poses the model and swaps its
 * material.
 */
namespace Tumblix;

/// <summary>The root of a skin template: its animator, its double-jump trails and its pose in the shop.</summary>
public sealed class CharacterVisualConfig : Behaviour
{
    [Designer]
    internal Animator _animator = null!;

    [Designer]
    internal Material _shopMaterial = null!;

    [Designer]
    internal Vector3 _shopPosition;

    [Designer]
    internal Vector3 _shopEulerAngles;

    [Designer]
    internal Trail[] _doubleJumpTrail = [];

    [Designer]
    internal JointedRenderer[] _skinnedMeshRenderer = [];

    public Animator Animator => _animator;
    public Vector3 ShopPosition => _shopPosition;
    public Vector3 ShopEulerAngles => _shopEulerAngles;

    public void ChangeDoubleJumpTrailState(bool shown)
    {
        foreach (var trail in _doubleJumpTrail)
            trail.SceneObject.Active = shown;
    }

    public void ChangeToShopMaterial()
    {
        // The pose is local, so it counts from the parent that the model hangs under.
        Transform.LocalPosition = _shopPosition;
        Transform.LocalEulerAngles = _shopEulerAngles;
        foreach (var renderer in _skinnedMeshRenderer)
            renderer.SharedMaterial = _shopMaterial;
    }

    /// <summary>
    /// Inactive children are included, or a trail or renderer saved as hidden would be left out of
    /// the arrays.
    /// </summary>
    protected override void OnTemplateBuilt()
    {
        _animator = GetComponentInChildren<Animator>(includeInactive: true)!;
        _skinnedMeshRenderer = [.. GetComponentsInChildren<JointedRenderer>(includeInactive: true)];
        _doubleJumpTrail = [.. GetComponentsInChildren<Trail>(includeInactive: true)];
    }

    protected override void OnStart() => ChangeDoubleJumpTrailState(false);
}
