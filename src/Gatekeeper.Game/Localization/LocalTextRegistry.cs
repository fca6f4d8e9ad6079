using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Game.Localization;

/// <summary>The localized text components created on one engine and not destroyed: what a language switch relabels.</summary>
internal sealed class LocalTextRegistry
{
    private readonly List<LocalTextBase> created = [];

    public static LocalTextRegistry Of(Engine engine) => engine.GetSystem(static _ => new LocalTextRegistry());

    public void Add(LocalTextBase component) => created.Add(component);

    public void Remove(LocalTextBase component) => created.Remove(component);

    public void RelabelAll()
    {
        for (var i = 0; i < created.Count; i++) created[i].Relabel();
    }
}
