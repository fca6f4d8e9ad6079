namespace Gatekeeper.Game.EconomyUi;

/// <summary>Static stand-ins for the sound wrappers, for callers without a sound manager; each does nothing.</summary>
public static class SoundPlayer
{
    public static void PlayClickSound()
    {
    }

    public static void PlayCashSound()
    {
    }

    public static void PlayAchievementSound()
    {
    }

    public static void PlayLaunchSound()
    {
    }

    public static void PlayPickSound()
    {
    }

    public static void PlayPunchSound()
    {
    }

    public static void PlayStampSound()
    {
    }

    public static void PlayDeadScreamSound()
    {
    }

    public static void PlayRejectSound()
    {
    }

    public static void PlayApproveSound()
    {
    }

    public static void PlayDropSound()
    {
    }
}
