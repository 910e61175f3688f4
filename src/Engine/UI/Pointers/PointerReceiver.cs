namespace Engine.UI;

/// <summary>Lets the pointer hit the graphics of the canvas beside it. Without one, a canvas is only a picture.</summary>
public sealed class PointerReceiver : Behaviour;
