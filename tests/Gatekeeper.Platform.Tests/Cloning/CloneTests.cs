/*
 * Checks what instantiating a template copies, shares and starts. Holder carries a field of each
 * interesting kind, such as plain values, references inside and outside the template, a list and a
 * serializable object, and it counts its OnCreate calls. Comparing the template's Holder with the
 * clone's shows which values were copied, which references were redirected to the clone's own
 * parts and which side was run.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;

namespace Gatekeeper.Platform.Tests.Cloning;

public sealed class CloneTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_clone_gets_fresh_components_copied_fields_and_remapped_inner_references()
    {
        var outside = new SceneObject("outside");
        var template = SceneObject.CreateTemplate(host.Engine, "Guard");
        var hand = SceneObject.CreateTemplate(host.Engine, "Hand");
        hand.transform.SetParent(template.transform);
        hand.transform.localPosition = new Vector3(0.5f, 1f, 0f);
        var part = hand.AddComponent<Part>();
        var holder = template.AddComponent<Holder>();
        holder.count = 3;
        holder.hand = hand.transform;
        holder.part = part;
        holder.outside = outside;
        holder.parts = [part];
        holder.data = new Payload { label = "x" };
        holder.SetSecret(7);

        var clone = host.Engine.Instantiate(template, new Vector3(10f, 0f, 0f), Quaternion.Identity);
        var copy = clone.GetComponent<Holder>()!;

        Assert.Equal("Guard(Clone)", clone.name);
        Assert.Equal("Hand", clone.transform.GetChild(0).name);
        Assert.NotSame(holder, copy);
        Assert.Equal(3, copy.count);
        Assert.Equal(7, copy.Secret);
        // SetSecret wrote 7 to both fields. Only the one marked SceneField is copied; the internal
        // one starts again at its default of 0.
        Assert.Equal(0, copy.notCopied);
        // References to objects within the template must point at their counterparts in the clone,
        // or moving the clone's hand would move the template's.
        Assert.Same(clone.transform.GetChild(0), copy.hand);
        Assert.Same(copy.hand!.sceneObject.GetComponent<Part>(), copy.part);
        // An object outside the template has no counterpart, so the clone shares the reference.
        Assert.Same(outside, copy.outside);
        Assert.NotSame(holder.parts, copy.parts);
        // The list is a new one and its entries are redirected as well.
        Assert.Same(copy.part, Assert.Single(copy.parts!));
        Assert.NotSame(holder.data, copy.data);
        Assert.Equal("x", copy.data!.label);
        // The hand keeps its local offset of (0.5, 1, 0) under a root placed at x = 10.
        Assert.Equal(new Vector3(10.5f, 1f, 0f), copy.hand.position);
        Assert.Equal(1, copy.creations);
        // Adding components to a template does not call OnCreate on them; only the clone's ran.
        Assert.Equal(0, holder.creations);
    }

    [Fact]
    public void Templates_never_run_and_an_inactive_clone_waits_for_activation()
    {
        var template = SceneObject.CreateTemplate(host.Engine, "T");
        var holder = template.AddComponent<Holder>();
        template.SetActive(false);
        host.RunFrames(2);
        Assert.Equal(0, holder.creations);
        Assert.False(template.activeInHierarchy);

        var clone = EngineObject.Instantiate(template);
        // The clone takes over the template's inactive state, so OnCreate waits until
        // SetActive(true).
        Assert.Equal(0, clone.GetComponent<Holder>()!.creations);
        clone.SetActive(true);
        Assert.Equal(1, clone.GetComponent<Holder>()!.creations);
    }

    public sealed class Part : Component;

    [Serializable]
    public sealed class Payload
    {
        public string label = "";
    }

    public sealed class Holder : Component
    {
        public int count;
        public Transform? hand;
        public Part? part;
        public SceneObject? outside;
        public List<Part>? parts;
        public Payload? data;
        public int creations;
        internal int notCopied;

        [SceneField]
        private int secret;

        public int Secret => secret;

        public void SetSecret(int value)
        {
            secret = value;
            notCopied = value;
        }

        protected internal override void OnCreate() => creations++;
    }
}
