/*
 * Moves through the characters, dresses the one model on the stage in each one's textures and
 * shows the buttons that fit. ClickModel is the way in for browsing: it sets dollno, Present
 * changes the model, and DollCheck sets price, lock and buttons. Ownership is kept in the store,
 * while a trial lives in tempUnlocks and ends with the visit. Showcase runs through all the
 * characters by calling Present alone, so dollno does not move until it finishes.
 */
namespace Quillmere.Game;

// Browsing, buying and trying the characters. Each array has an entry for each of them.
public sealed partial class SelectionManager
{
    public required SceneObject PlayerBuy;
    public required SceneObject Selectbtn;
    public required SceneObject WatchVideo;
    public required SceneObject DollModel;
    public required SceneObject LowCashText;
    public required UiText CashRequired;
    public required Material DollMaterial;
    public required Material HandMaterial;
    public required Texture[] DollTexture;
    public required Texture[] HandTexture;
    public required SceneObject[] Lock;
    public required StateMachine[][] dollAnimators;
    public required SceneObject[] Hover;
    public required int[] prices;

    /// <summary>Characters on trial, for this visit only.</summary>
    private bool[] tempUnlocks = [];
    private (Texture? Body, Texture? Hands) confirmedSkin;
    private Routine? showcase;

    public int dollno { get; private set; }

    private int totalDolls => prices.Length;

    /// <summary>The first character is free.</summary>
    public static bool IsOwned(int index) => index == 0 || Store.GetInt(StoredKeys.Doll(index)) == 1;

    /// <summary>
    /// Reads tempUnlocks for a character not owned, so OnEnabled must have sized that array first.
    /// </summary>
    public bool IsDollUnlocked(int index) => IsOwned(index) || tempUnlocks[index];

    public void NextDoll() => ClickModel((dollno + 1) % totalDolls);

    /// <summary>
    /// Adding the total keeps the number from going negative: with 5 characters, going back from 0
    /// gives (5 + 0 - 1) % 5 = 4.
    /// </summary>
    public void PreviousDoll() => ClickModel((totalDolls + dollno - 1) % totalDolls);

    public void ClickModel(int select)
    {
        dollno = select;
        UpdateDollView();
    }

    public void BuyDoll()
    {
        // The unlock is handed to the wallet as the delivery for the price. The view is refreshed
        // only when Spend reports success.
        if (wallet.Spend(prices[dollno], deliver: () => Store.SetInt(StoredKeys.Doll(dollno), 1)))
        {
            DollCheck();
        }
        else
        {
            LowCashText.SetActive(true);
        }
    }

    public void WatchUnlock()
    {
        // A character already bought needs no trial. The trial is not stored, so it is gone when
        // the screen is next enabled.
        if (Store.GetInt(StoredKeys.Doll(dollno)) == 0)
        {
            tempUnlocks[dollno] = true;
        }

        Lock[dollno].SetActive(false);
        DollModel.SetActive(true);
        DollCheck();
    }

    private void UpdateDollView()
    {
        Present(dollno);
        if (dollno == 0)
        {
            Selectbtn.SetActive(true);
        }

        DollCheck();
    }

    private void Present(int doll)
    {
        Dress(DollTexture[doll], HandTexture[doll]);
        for (var i = 0; i < Hover.Length; i++)
        {
            Hover[i].SetActive(i == doll);
        }

        DollModel.Get<Animator>().Use(dollAnimators[doll]);
    }

    private void Dress(Texture? body, Texture? hands)
    {
        // Both textures are needed. If either is missing the materials keep their last look, which
        // avoids a body and hands that do not match.
        if (body is not null && hands is not null)
        {
            DollMaterial.Repaint(body);
            HandMaterial.Repaint(hands);
        }
    }

    private void DollCheck()
    {
        var isUnlocked = IsDollUnlocked(dollno);
        CashRequired.Text = PlayerWallet.Format(isUnlocked ? 0 : prices[dollno]);
        Lock[dollno].SetActive(!isUnlocked);
        PlayerBuy.SetActive(!isUnlocked);
        WatchVideo.SetActive(!isUnlocked);

        // The free character's select button is left as it stands, so that the showcase keeps it hidden to the end.
        if (dollno != 0)
        {
            Selectbtn.SetActive(isUnlocked);
        }
    }

    private IEnumerable<Wait> Showcase()
    {
        // Hidden so that the player is not offered a choice while the characters pass by.
        new[] { Selectbtn, PlayerBuy, WatchVideo }.SetActive(false);
        for (var doll = 0; doll < totalDolls; doll++)
        {
            Present(doll);
            yield return Wait.Seconds(ShowcaseStep);
        }

        // Returns to the free character. ClickModel's own check leaves that one's select button
        // alone, but UpdateDollView shows it.
        ClickModel(0);
        Selectbtn.SetActive(true);
    }
}
