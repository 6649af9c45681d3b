namespace Homeward.Playtest;

// Getting about, and dealing with the people and facilities of an area.
internal sealed partial class Hands
{
    private SingleGameBGMenuPanel Menu => game.Panel<SingleGameBGMenuPanel>();

    /// <summary>Goes by the map; false when the area is locked, closed by the weather or too far for today.</summary>
    public bool TravelTo(SceneType area)
    {
        Settle();
        if (RunIsOver || area == Here)
        {
            return !RunIsOver;
        }

        game.Tap(Menu.btn_out);
        var place = game.Panel<MapPanel>().posViewList.Single(view => view.sceneType == area);
        game.Tap(place.btn);
        if (place.trans_content.Active)
        {
            game.Tap(place.btn_go);
            Settle();
        }

        if (game.IsOpen<MapPanel>())
        {
            game.Tap(Menu.btn_out);
            Settle();
        }

        return area == Here;
    }

    /// <summary>Whether the figure stands in the area that is on screen.</summary>
    public bool Sees(NPCIDType npc) => Figure(npc) is not null;

    /// <summary>
    /// Taps a figure and accepts what it offers: searches a box, works a shift, trains, or talks, with
    /// <see cref="Answer"/> for the choices of the talk. False when nobody is there.
    /// </summary>
    public bool Use(NPCIDType npc)
    {
        Settle();
        if (Figure(npc) is not { } figure)
        {
            return false;
        }

        game.Tap(figure.btn);
        if (Reach<DialogPanel>(box => box.trans_choose.Active) is not null)
        {
            game.TapText(game.Choices[0]);
            Settle();
        }

        return true;
    }

    /// <summary>Travels to where someone belongs and uses or talks to them; false when either fails.</summary>
    public bool Visit(NPCIDType npc) => TravelTo((SceneType)DataTable.table.TbNPC.Get(npc).BelongScene) && Use(npc);

    private SingleNPCView? Figure(NPCIDType npc) =>
        Panels.GetPanel<SingleScenePanel>()?.npcViewList.Find(figure => figure.npcIDType == npc && figure.Node.Active);

    private T? OpenAt<T>(NPCIDType npc)
        where T : PanelBase => Sees(npc) ? Open<T>(() => Figure(npc)!.btn) : null;
}
