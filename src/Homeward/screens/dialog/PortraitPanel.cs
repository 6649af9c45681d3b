namespace Homeward.Screens;

/// <summary>A dialog screen with a portrait that slides in from one side.</summary>
public abstract class PortraitPanel : PanelBase
{
    private const float SlideTime = 0.5f;

    public Button btn_next = null!;
    public Node trans_leftPeopleStartPos = null!;
    public Node trans_rightPeopleStartPos = null!;
    public Node trans_imgLeftPeople = null!;
    public Node trans_imgRightPeople = null!;
    public Node trans_verticalDraw = null!;
    public Node trans_portraitParent = null!;
    public Image img_specialPortrait = null!;

    /// <summary>Whether the portrait slides to its place or is put there at once.</summary>
    public bool portraitMove;

    protected void ShowPortrait(DialogP? speaker)
    {
        trans_verticalDraw.Active = !string.IsNullOrWhiteSpace(speaker?.portrait);
        if (trans_verticalDraw.Active)
        {
            img_specialPortrait.Sprite = Sprites.At(speaker!.portrait);
        }
    }

    protected void PlacePortrait(bool onLeft)
    {
        var (start, end) = onLeft
            ? (trans_leftPeopleStartPos, trans_imgLeftPeople)
            : (trans_rightPeopleStartPos, trans_imgRightPeople);
        trans_portraitParent.Scale = new Vector2(onLeft ? -1 : 1, 1);
        Tween.Stop(trans_verticalDraw);
        trans_verticalDraw.WorldPosition = (portraitMove ? start : end).WorldPosition;
        if (portraitMove)
        {
            Tween.Move(trans_verticalDraw, end.WorldPosition, SlideTime);
        }
    }
}
