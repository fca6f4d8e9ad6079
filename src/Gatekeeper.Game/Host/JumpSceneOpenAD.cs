using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Host;

/// <summary>
/// An ad-point panel: every activation of its object raises the ad points of its flags, in the
/// order scene, paus, homePage, gameUI, playerDeath, set, quit, chapter, win, lose,
/// difficultySelect. While <see cref="isOpen"/> is set, a flag is swallowed instead: any flag but
/// <see cref="gameUI"/> clears the switch at once, <see cref="gameUI"/> counts <see cref="index"/>
/// up and clears it once the count passes <see cref="indexMax"/>. The visit goes on after a skip,
/// so a later flag of the same activation can already be raised. The skip state is the panel's
/// for its life; a new scene load brings the scene's values back.
/// </summary>
public class JumpSceneOpenAD : Component
{
    public bool isOpen;
    public bool scene;
    public bool paus;
    public bool homePage;
    public bool gameUI;
    public bool set;
    public bool playerDeath;
    public bool quit;
    public bool chapter;
    public bool win;
    public bool lose;
    public bool difficultySelect;
    public int index;
    public int indexMax;

    protected override void OnActivate()
    {
        Raise(scene, nameof(OpenPlayScene));
        Raise(paus, nameof(OpenPaus));
        Raise(homePage, nameof(HomePage));
        if (gameUI) RaiseGameUI();
        Raise(playerDeath, nameof(PlayerDeath));
        Raise(set, nameof(OpenSet));
        Raise(quit, nameof(OpenQuit));
        Raise(chapter, nameof(OpenChapter));
        Raise(win, nameof(OpenWin));
        Raise(lose, nameof(OpenLose));
        Raise(difficultySelect, nameof(OpenDifficultySelect));
    }

    public void OpenPlayScene()
    {
    }

    public void PlayerDeath()
    {
    }

    public void OpenPaus()
    {
    }

    public void HomePage()
    {
    }

    public void OpenGameUI()
    {
    }

    public void OpenSet()
    {
    }

    public void OpenQuit()
    {
    }

    public void OpenChapter()
    {
    }

    public void OpenWin()
    {
    }

    public void OpenLose()
    {
    }

    public void OpenDifficultySelect()
    {
    }

    // The ad point's name is the name of the panel's operation for it.
    private void Raise(bool flag, string adPoint)
    {
        if (!flag) return;
        if (isOpen)
        {
            isOpen = false;
            return;
        }
        OpenAD.Instance.ShowAdPoint(adPoint, openBanner: false);
    }

    private void RaiseGameUI()
    {
        if (isOpen)
        {
            index++;
            if (index > indexMax) isOpen = false;
            return;
        }
        OpenAD.Instance.ShowAdPoint(nameof(OpenGameUI), openBanner: false);
    }
}
