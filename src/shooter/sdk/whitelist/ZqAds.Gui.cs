/*
 * Draws the promotion list in each immediate pass: it reloads pictures if a download has flagged
 * them, picks an anchor by game state, then walks the list. Buttons run rightwards from the anchor
 * through the shared startx, while full-screen pictures are gated by shared flags and the time of
 * the last showing.
 */
namespace ColdBore.Shooter;

public sealed partial class ZqAds
{
    long shownInFrame = -1;

    public void ShowAdsBtn(GameWL gamewl)
    {
        // With neither a picture nor a placeholder, nothing is drawn and no room is taken.
        if ((gamewl.texture ?? gameImgTmp) is not { } picture)
            return;
        var area = FromTop(startx, starty, picture.Width, picture.Height);
        if (Gui.Button(area, ""))
            Open(gamewl.package);
        Gui.Picture(area, picture);
        // Moves the cursor for the next button: at scale 1, a 60-pixel picture at 25 puts the next
        // at 90.
        startx += picture.Width + space;
    }

    /// <summary>Centred, with the close button at its top right; closing starts the time until the next showing.</summary>
    public void ShowAdsFullads(GameWL gamewl)
    {
        if ((gamewl.texture ?? gameImgTmp) is not { } picture)
            return;
        var (w, h) = (picture.Width, picture.Height);
        var (left, top) = ((Screen.Width - w) / 2f, (Screen.Height - h) / 2f);
        var closeSize = gameCloseTmp is { } close ? new Vector2(close.Width, close.Height) : new Vector2(CloseWidth * xScale, CloseHeight * yScale);
        var closeArea = FromTop(left + w - closeSize.X, top, closeSize.X, closeSize.Y);
        var pictureArea = FromTop(left, top, w, h);
        // The tap that was under way when the picture came up belongs to what was there before it.
        var fresh = Clock.Frame == shownInFrame;
        // The button call stands before the frame test, so it runs even in the first frame, when
        // its answer is discarded.
        var closed = Gui.Button(closeArea, "") && !fresh;
        var opened = Gui.Button(pictureArea, "") && !fresh;
        if (closed)
        {
            // The wait now counts from closing, not from appearing, and bSwitchPage lets another
            // showing begin.
            preShowTime = Clock.Time;
            bShowFullAds = false;
            bSwitchPage = true;
        }
        else if (opened)
            Open(gamewl.package);
        Gui.Picture(pictureArea, picture);
        if (gameCloseTmp is not null)
            Gui.Picture(closeArea, gameCloseTmp);
    }

    protected override void OnGuiPass()
    {
        // Several downloads finished between passes cost one reload of the whole list.
        if (AdsWL.bUpdateImageToBtn)
        {
            AdsWL.gameWLManager.loadTextures();
            AdsWL.bUpdateImageToBtn = false;
        }
        var state = GameZq.gameState;
        var list = AdsWL.gameWLManager;
        var anchor = state switch
        {
            GameStateZq.MENU => list.menuShowPos,
            GameStateZq.EXIT => list.exitShowPos,
            GameStateZq.PAUSE or GameStateZq.GAMEPLAY or GameStateZq.GAMEOVER => list.playShowPos,
            _ => list.storeShowPos,
        };
        (startx, starty, space) = (anchor.X * xScale, anchor.Y * yScale, Spacing * xScale);
        foreach (var gamewl in list.gameWLS)
        {
            // A picture still open when play begins is only hidden: bShowFullAds stays set, so it
            // returns afterwards.
            if (gamewl.adtype == 1 && state != GameStateZq.GAMEPLAY && gamewl.texture is not null)
            {
                // A zero preShowTime lets the first showing through without a wait. With an
                // interval of 180, one closed at 100 s may be followed only after 280 s.
                if (bSwitchPage && (preShowTime == 0 || Clock.Time - preShowTime > gamewl.showinterval) && gamewl.hasShowCount < gamewl.showcount)
                {
                    bShowFullAds = true;
                    bSwitchPage = false;
                    preShowTime = Clock.Time;
                    gamewl.hasShowCount++;
                    shownInFrame = Clock.Frame;
                }
                if (bShowFullAds)
                    ShowAdsFullads(gamewl);
            }
            else if (gamewl.adtype == 0 && ShownIn(gamewl, state))
                ShowAdsBtn(gamewl);
        }
    }

    /// <summary>
    /// Groups the states as the anchor choice does, so a button's presence and place go together;
    /// change both alike.
    /// </summary>
    static bool ShownIn(GameWL gamewl, GameStateZq state) => state switch
    {
        GameStateZq.MENU => gamewl.bMenuShow,
        GameStateZq.EXIT => gamewl.bExitShow,
        GameStateZq.PAUSE or GameStateZq.GAMEPLAY or GameStateZq.GAMEOVER => gamewl.bPlayShow,
        _ => gamewl.bStoreShow,
    };

    /// <summary>The list lays out from the top left; the immediate pass counts from the bottom left.</summary>
    static Rect FromTop(float x, float y, float width, float height) => new(x, Screen.Height - y - height, width, height);
}
