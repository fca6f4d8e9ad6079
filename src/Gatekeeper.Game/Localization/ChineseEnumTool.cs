using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Localization;

/// <summary>A marker for editing tools that show enumeration names in Chinese; it has no behaviour.</summary>
public sealed class ChineseEnumTool : Component;
