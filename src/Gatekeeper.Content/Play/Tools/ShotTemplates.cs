/*
 * Builds the bullet and the three muzzle flashes out of primitive pieces, as templates that
 * InHandTools hands to the detection. Lasting gives each one a ShotEffect, which moves it and
 * switches it off when its time is up. Flash prepares the named, timed root that Burst, Star and
 * Cone then add their own shapes to. No state is kept here, so every call builds new templates.
 */
using System.Numerics;
using Gatekeeper.Content.Play.Characters;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Tools;

/// <summary>
/// What a shot of the automatic gun shows at the muzzle: a bright tracer that flies off along the
/// barrel for a quarter of a second, and one of three short muzzle flashes (a burst, a star, a
/// cone of fire). Each template removes itself.
/// </summary>
internal static class ShotTemplates
{
    public const string BulletName = "Bullet";
    public const string FlashName = "Muzzle Flash";

    public const float BulletSpeed = 40f;
    public const float BulletSeconds = 0.25f;
    public const float FlashSeconds = 0.05f;

    private static readonly Color Tracer = new(1f, 0.9f, 0.45f);
    private static readonly Color FlashCore = new(1f, 0.97f, 0.8f);
    private static readonly Color FlashFire = new(1f, 0.62f, 0.12f);

    public static SceneObject Bullet(Engine engine)
    {
        var bullet = SceneObject.CreateTemplate(engine, BulletName);
        Sculpt.Lengthwise(bullet, "Tracer", PrimitiveShape.Capsule, Vector3.Zero, 0.22f, 0.012f, 0.012f, new Material("Tracer", Tracer));
        // The range is derived from speed and life, 40 × 0.25 = 10 units, so it stays equal to the
        // distance ShotEffect flies the bullet when either constant changes.
        bullet.AddComponent<BulletScript>().maxDistance = BulletSpeed * BulletSeconds;
        Lasting(bullet, BulletSpeed, BulletSeconds);
        return bullet;
    }

    public static SceneObject[] Flashes(Engine engine) => [Burst(engine), Star(engine), Cone(engine)];

    private static SceneObject Burst(Engine engine)
    {
        var flash = Flash(engine, 1);
        Sculpt.Piece(flash, "Core", PrimitiveShape.Sphere, new Vector3(0f, 0f, 0.02f), new Vector3(0.05f), new Material("Flash core", FlashCore));
        Sculpt.Piece(flash, "Fire", PrimitiveShape.Sphere, new Vector3(0f, 0f, 0.04f), new Vector3(0.09f, 0.09f, 0.06f), new Material("Flash fire", FlashFire));
        return flash;
    }

    private static SceneObject Star(Engine engine)
    {
        var flash = Flash(engine, 2);
        var fire = new Material("Flash fire", FlashFire);
        Sculpt.Piece(flash, "Core", PrimitiveShape.Sphere, new Vector3(0f, 0f, 0.02f), new Vector3(0.04f), new Material("Flash core", FlashCore));
        // Turns of 0, 45, 90 and 135 degrees are enough for eight points, since each capsule
        // sticks out on both sides of the centre; a fifth at 180 would cover the first.
        for (var i = 0; i < 4; i++)
            Sculpt.Piece(flash, "Ray " + (i + 1), PrimitiveShape.Capsule, new Vector3(0f, 0f, 0.02f), new Vector3(0.012f, 0.12f, 0.012f), fire, new Vector3(0f, 0f, 45f * i));
        return flash;
    }

    private static SceneObject Cone(Engine engine)
    {
        var flash = Flash(engine, 3);
        // The centre lies half the length ahead (0.06 of 0.12), so the fire starts at the
        // template's origin and reaches forward only.
        Sculpt.Lengthwise(flash, "Fire", PrimitiveShape.Capsule, new Vector3(0f, 0f, 0.06f), 0.12f, 0.05f, 0.05f, new Material("Flash fire", FlashFire));
        Sculpt.Piece(flash, "Core", PrimitiveShape.Sphere, new Vector3(0f, 0f, 0.015f), new Vector3(0.035f), new Material("Flash core", FlashCore));
        return flash;
    }

    private static SceneObject Flash(Engine engine, int number)
    {
        var flash = SceneObject.CreateTemplate(engine, FlashName + " " + number);
        // Speed zero makes ShotEffect skip its movement, so the flash stays where it was placed.
        Lasting(flash, 0f, FlashSeconds);
        return flash;
    }

    private static void Lasting(SceneObject template, float speed, float seconds)
    {
        // ShotEffect copies lifetime into its countdown only on activation, so a change made while
        // it is running counts from the next time it is switched on.
        var effect = template.AddComponent<ShotEffect>();
        effect.speed = speed;
        effect.lifetime = seconds;
    }
}
