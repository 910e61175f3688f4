using Nimbra;

namespace Tumblix;

/// <summary>The root of a bot template. Its sub-views decide how the bot moves.</summary>
public sealed class BotView : View<Bot>;
