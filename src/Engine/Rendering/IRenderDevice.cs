namespace Engine;

/// <summary>What game code can ask of the window's GPU in the middle of a frame.</summary>
internal interface IRenderDevice
{
    void Render(Camera camera);

    void ReadBack(RenderTexture source, Texture destination);
}
