namespace Engine;

/// <summary>A drawing to copy into a page of the sprite atlas, with the place of its lower left corner.</summary>
public readonly record struct AtlasPatch(PatchedTexture Page, Vector2Int Place, Texture Picture);
