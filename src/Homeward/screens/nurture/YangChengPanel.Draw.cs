/*
 * StartDraw shows the shaking animation and starts a timer, which AdvanceDraw raises by each
 * frame's time; TalentManager is asked for the draw once chouAnimTime is reached. ShowChouPage
 * sets the page back to its idle state and goes through TurnTo, which cancels a running draw.
 */
namespace Homeward.Screens;

// The draw (Chou) page: the cup of fortune sticks is shaken, and only then is the price asked.
public sealed partial class YangChengPanel
{
    public Node grid_chouNeed = null!;
    public Button btn_chou = null!;
    public Skeleton ske_chou = null!;
    public bool startChouAnim;
    public float chouAnimTime = 2.333f;
    public float chouAnimTimer;
    public Node trans_chouAnim = null!;

    public void ShowChouPage()
    {
        trans_chouAnim.Active = false;
        TurnTo(trans_chou);
        ClearSingles(grid_chouNeed);
        var price = ItemStack.Of(ItemIdType.LunHuiBi, TalentManager.Instance.chouLunHuiBiCost);
        AddSingle<NoKuangItemView>(grid_chouNeed, price);
        ske_chou.SetToSetupPose();
        ske_chou.SetAnimation("qiantong_idle1", loop: true);
    }

    private void StartDraw()
    {
        trans_chouAnim.Active = true;
        ske_chou.SetAnimation("qiantong_yao1", loop: false);
        (startChouAnim, chouAnimTimer) = (true, 0);
    }

    private void AdvanceDraw(float deltaTime)
    {
        if (!startChouAnim)
        {
            return;
        }

        chouAnimTimer += deltaTime;
        if (chouAnimTimer >= chouAnimTime)
        {
            TalentManager.Instance.OnChou();
            // Going back to the page also stops the timer, by way of TurnTo; left running, it
            // would draw again on the next frame.
            ShowChouPage();
        }
    }

    private void CancelDraw() => (startChouAnim, chouAnimTimer) = (false, 0);
}
