namespace Nimbra;

/// <summary>Any combination of a canvas group's settings.</summary>
[Flags]
public enum CanvasGroupFeature
{
    Alpha = 1,
    Interactable = 2,
    BlockRaycasts = 4,
    IgnoreParentGroups = 8,
}
