using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// One row of the detection's tool table: which world items it takes (a kind test, which accepts
/// derived classes too), the in-hand copy they are held as, and what taking one does besides.
/// </summary>
public sealed record HandTool(Func<Interactible, bool> Takes, Component InHand, TakeEffect Effect = TakeEffect.None);
