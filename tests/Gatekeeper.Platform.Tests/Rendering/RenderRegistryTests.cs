/*
 * Checks which components the render registry lists, which renderers an outline covers and when
 * renderers share a material. The scenes are built inside a HeadlessHost, and the registry is
 * looked up from that host's engine. The roster test keeps one registry reference while components
 * are disabled, activated and destroyed, so it also shows that the rosters follow such changes
 * without a new lookup. Members turns a roster into a list that can be compared by content and
 * order.
 */
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Effects;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Platform.Tests.Rendering;

public sealed class RenderRegistryTests
{
    [Fact]
    public void Rosters_hold_exactly_the_enabled_components_on_active_objects()
    {
        using var host = new HeadlessHost();
        SceneObject? item = null, hidden = null;
        PrimitiveRenderer? body = null, lid = null;
        host.BuildScene(_ =>
        {
            item = new SceneObject("Item");
            body = item.AddComponent<PrimitiveRenderer>();
            item.AddComponent<Outline>();
            // A particle system that is not set to play still has to appear in its roster, since
            // membership depends on being enabled and active.
            item.AddComponent<ParticleSystem>().playOnActivate = false;
            item.AddComponent<Light>();
            var lidObject = new SceneObject("Lid");
            lidObject.transform.SetParent(item.transform);
            lid = lidObject.AddComponent<PrimitiveRenderer>();
            hidden = new SceneObject("Hidden");
            // The object is inactive before its renderer is added, so that renderer must stay out
            // of the roster from the start.
            hidden.SetActive(false);
            hidden.AddComponent<PrimitiveRenderer>();
        });
        var registry = RenderRegistry.Of(host.Engine);
        Assert.Equal([body!, lid!], Members(registry.Renderers));
        Assert.Equal(1, registry.Outlines.Count);
        Assert.Equal(1, registry.ParticleSystems.Count);
        Assert.Equal(1, registry.Lights.Count);

        body!.enabled = false;
        Assert.Equal([lid!], Members(registry.Renderers));
        body.enabled = true;
        hidden!.SetActive(true);
        // The three are body, enabled again, lid, and the renderer on the newly activated object.
        Assert.Equal(3, registry.Renderers.Count);

        // Lid is a child of Item, so destroying Item removes both renderers as well as the
        // outline, particle system and light.
        EngineObject.Destroy(item);
        host.RunFrames(1);
        Assert.Equal([hidden.GetComponent<PrimitiveRenderer>()!], Members(registry.Renderers));
        // Counts cannot be negative, so a sum of zero proves that all three rosters are empty.
        Assert.Equal(0, registry.Outlines.Count + registry.ParticleSystems.Count + registry.Lights.Count);
    }

    [Fact]
    public void An_outline_covers_the_active_renderers_of_its_object_and_descendants()
    {
        using var host = new HeadlessHost();
        Outline? outline = null;
        PrimitiveRenderer? top = null, shown = null;
        host.BuildScene(_ =>
        {
            var item = new SceneObject("Item");
            top = item.AddComponent<PrimitiveRenderer>();
            outline = item.AddComponent<Outline>();
            var child = new SceneObject("Shown");
            child.transform.SetParent(item.transform);
            shown = child.AddComponent<PrimitiveRenderer>();
            var off = new SceneObject("Off");
            off.transform.SetParent(item.transform);
            off.AddComponent<PrimitiveRenderer>();
            // This child has a renderer and lies below the outline, so only its inactive state can
            // keep it out of the result.
            off.SetActive(false);
        });
        var covered = new List<PrimitiveRenderer>();
        outline!.GetRenderers(covered);
        Assert.Equal([top!, shown!], covered);
    }

    [Fact]
    public void Reading_a_renderers_material_gives_it_its_own_copy_and_assigning_one_shares_it()
    {
        using var host = new HeadlessHost();
        var skin = new Material("Skin", Color.Red);
        PrimitiveRenderer? head = null, arm = null, leg = null;
        host.BuildScene(_ =>
        {
            head = new SceneObject("Head").AddComponent<PrimitiveRenderer>();
            arm = new SceneObject("Arm").AddComponent<PrimitiveRenderer>();
            leg = new SceneObject("Leg").AddComponent<PrimitiveRenderer>();
            // All three renderers start from the same instance, and assigning sharedMaterial makes
            // no copy.
            head.sharedMaterial = arm.sharedMaterial = leg.sharedMaterial = skin;
        });

        // The first read of material makes the copy and the second returns that same copy, so
        // changing its colour leaves skin red.
        var own = head!.material;
        Assert.NotSame(skin, own);
        Assert.Same(own, head.material);
        own.color = Color.Blue;
        Assert.Equal(Color.Red, skin.color);

        // An assigned material is handed back as it is: reading arm.material afterwards does not
        // copy it again.
        arm!.material = own;
        Assert.Same(own, arm.material);
        Assert.Same(skin, leg!.sharedMaterial);

        // The clone starts out sharing the head's own material, but reading material on it makes a
        // separate copy, so recolouring a clone does not recolour its source.
        var clone = EngineObject.Instantiate(head.sceneObject).GetComponent<PrimitiveRenderer>()!;
        Assert.Same(own, clone.sharedMaterial);
        Assert.NotSame(own, clone.material);
    }

    private static List<T> Members<T>(ActiveRoster<T> roster) where T : Component
    {
        var list = new List<T>();
        foreach (var member in roster) list.Add(member);
        return list;
    }
}
