namespace Miso.Playtest;

/// <summary>The moves of a sticker collector.</summary>
public static class AlbumPlay
{
    extension(Play game)
    {
        /// <summary>The album, opened from the living room by a player who knows it already.</summary>
        public static Play InAlbum(Action<SettingsStore>? store = null) => Play.AtHome(store: saved =>
        {
            saved.Set("IsTutorialSticker", 1);
            store?.Invoke(saved);
        }).OpenAlbum();

        public Play OpenAlbum() => game.Tap("GoToStickers(true)").Wait(0.7f);

        /// <summary>Carries the top card to a slot, by default its own.</summary>
        public Play DropCard(int? slot = null)
        {
            var card = game.WaitFor("Card").Album.Tray.Top!;
            return game.Down("Card").Wait(0.4f).Move(game.PointOf($"BuyStickerDirectly({slot ?? card.Card})"), 0.3f).Up().Wait(0.6f);
        }

        public StickerMainManager Album => StickerMainManager.instance;
    }

    extension(SettingsStore store)
    {
        /// <summary>Sticks in the first stickers of a page.</summary>
        public void FillPage(int page, int stickers = Stickers.PerPage)
        {
            for (int slot = 0; slot < stickers; slot++) store.Set($"Page{page}order{slot}", 1);
            store.Set($"StickerCollected{page}", stickers == Stickers.PerPage);
        }

        /// <summary>The first album lacks only the last sticker of that page, whose card is in the tray.</summary>
        public void AlmostFillFirstAlbum(int lastPage)
        {
            for (int page = 0; page < Stickers.ClosingPage; page++) store.FillPage(page, page == lastPage ? 3 : Stickers.PerPage);
            store.Set($"{lastPage}SlotCard3", 1);
        }
    }
}
