namespace LanternLane.Simulation;

public partial class Table
{
    readonly PlacedModels tableware = new();

    /// <summary>Puts the ordered pots and a bowl for each guest on the table.</summary>
    public void SetPot()
    {
        NoteService();
        var (model, pots) = (TableConfiguration!, Order!.Pots);
        for (int i = 0; i < model.PotNodes.Length && i < pots.Count; i++)
        {
            int potId = pots[i].id;
            if (!IsSelfService || model.ChairList.IsOccupied(i))
                tableware.Place(FoodTemplates.Pot, model.PotNodes[i], pot => pot.Get<ItemNode_Pot>()!.SetNodeData(potId, IsSelfService));
        }

        SetBowl();
        TradeEffects.Sound(Sfx.Sizzle, Node);
        CheckOrderState();
    }

    public void SetBowl()
    {
        var model = TableConfiguration!;
        for (int i = 0; i < model.BowlNodes.Length; i++)
        {
            if (model.ChairList.IsOccupied(i))
                tableware.Place(FoodTemplates.Bowl, model.BowlNodes[i]);
        }
    }

    /// <summary>Lays out the dishes. Upstairs only the trolley is filled: the plates come one by one from the conveyor.</summary>
    public void SetFood(bool is3F)
    {
        NoteService();
        var model = TableConfiguration!;
        if (!is3F)
        {
            foreach (var place in model.FoodNodes)
                tableware.Place(FoodTemplates.Dish, place, ItemNode_Food.ShowAny);
        }

        foreach (var place in model.ShelfNodes)
            tableware.Place(Rng.Pick(FoodTemplates.ShelfDishes), place, ItemNode_Food.ShowAny);
        foreach (var place in model.ShelfMaskNodes)
            tableware.Place(FoodTemplates.ShelfMask, place);
        CheckOrderState();
    }

    public void AddFood(int index, FoodConfig foodConfig)
    {
        var places = TableConfiguration!.FoodNodes;
        if (index < places.Length)
            tableware.Place(FoodTemplates.Dish, places[index], dish => dish.Get<ItemNode_Food>()!.SetFoodData(foodConfig));
    }

    void EmptyPlates()
    {
        foreach (var model in tableware.Models)
        {
            model.Get<ItemNode_Food>()?.SetEmpty();
            model.Get<ItemNode_Pot>()?.TurnOff();
        }
    }
}
