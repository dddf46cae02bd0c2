using static Orrwn.Content.Cast;

namespace Orrwn.Content;

/// <summary>The market's keepers and its regulars. They are setting up on the second day, and sell from the third.</summary>
public static class MarketFittings
{
    private const int MarketDay = 3;

    private static readonly Fittings Script = new("Market", number: 21, fromDay: 2) { [Site.Town] = Furnish };

    // What the keepers say when they have nothing left to sell.
    private static readonly Talk Pell = Script.Talk([Grocer]), Isa = Script.Talk([Fishmonger]), Tetti = Script.Talk([Baker]);
    private static readonly Talk Hob = Script.Talk([Butcher]), Marro = Script.Talk([Cook]), Quill = Script.Talk([Bookseller]);

    private static readonly Talk Running = Script.Talk([Postman]), Scores = Script.Talk([Champion]);
    private static readonly Talk Inspecting = Script.Talk([Cat, Beats.Narrator]);

    private static void Furnish(Level level)
    {
        Keeper(Shops.Fishmonger, "Fishmonger", Isa);
        Keeper(Shops.General, "GeneralStore", Pell);
        Keeper(Shops.Taiyaki, "TaiyakiShop", Tetti);
        Keeper(Shops.Butcher, "Butcher", Hob);
        Keeper(Shops.Oden, "OdenStall", Marro);
        Keeper(Shops.Book, "Bookshop", Quill);
        level.Person(Cat).FacingLeft().Says(Inspecting);
        level.Person(Postman).FacingLeft().Says(Running);
        level.Person(Champion).FacingLeft().Says(Scores);

        void Keeper(Stall stall, string marker, Talk soldOut)
        {
            var keeper = level.Person(stall.Keeper, marker).Says(soldOut);
            if (level.Day.Number >= MarketDay) keeper.Sells(stall);
        }
    }
}
