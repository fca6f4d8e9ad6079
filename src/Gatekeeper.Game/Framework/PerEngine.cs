using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Game.Framework;

/// <summary>
/// One value that a static door of <typeparamref name="TOwner"/> keeps, held by each engine apart
/// (an engine system, made empty on first use), so two engines in one process never share it.
/// </summary>
internal sealed class PerEngine<TOwner, TValue>
{
    public TValue? value;

    public static PerEngine<TOwner, TValue> Of(Engine engine) => engine.GetSystem(static _ => new PerEngine<TOwner, TValue>());

    /// <summary>The running engine's.</summary>
    public static PerEngine<TOwner, TValue> Current => Of(Engine.Current);
}
