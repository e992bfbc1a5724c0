namespace ColdBore.Content;

/// <summary>
/// The map choice: the shown map's picture large with its name on it, a button for each map under it with a mark on the
/// shown one, and a note when it is locked.
/// </summary>
static class ClassicMapLayout
{
    public static readonly string[] Titles = ["Desert Town", "Container Port", "Forest Outpost", "Steelworks"];

    /// <summary>Pixels: the name tag on the picture's top left corner.</summary>
    const float NameInset = 16, NameWidth = 280, NameHeight = 52;

    // Wide enough that the words keep as much room after them as the icon has before it, in pixels.
    const float BackWidth = 230;

    public static MapUI Build(Widget body, SceneObject holder, ClassicPictures pictures)
    {
        var screen = ClassicKit.Fill("MapChoice", body);
        var margin = ClassicKit.Margin;
        ClassicKit.Text("Title", "Choose a map", Theme.Title, screen, new(margin + 16, 20), new(400, 48));
        ClassicKit.Button("BackBtn", "Back to loadout", screen, new(ClassicKit.Width - margin - BackWidth, 24), new(BackWidth, ClassicKit.ButtonHeight), icon: "switch");

        var size = ClassicArt.MapSize * 1.3f;
        var left = (ClassicKit.Width - size.X) / 2;
        var frame = ClassicKit.Card("Frame", screen, new(left - 6, 84), size + new Vector2(12), Theme.Raised);
        var picture = ClassicKit.Picture("Map", frame, new(6, 6), size);
        picture.Look = new SpriteLook(Fill.Horizontal, 1);
        picture.Sliced = false;
        pictures.Show(picture, "map" + MapUI.mapIndex);

        var tag = ClassicKit.Card("NameTag", frame, new(6 + NameInset, 6 + NameInset), new(NameWidth, NameHeight), Theme.Background with { A = 0.85f });
        var title = ClassicKit.Text("MapName", Titles[Math.Clamp(MapUI.mapIndex, 1, Titles.Length) - 1], Theme.Heading, tag, new(16, 8), new(NameWidth - 32, NameHeight - 16));

        var note = ClassicKit.Card("LockNote", frame, new(size.X / 2 - 180, size.Y / 2 - 40), new(360, 92), Theme.Background with { A = 0.85f });
        ClassicKit.Picture("Lock", note, new(14, 22), new(48, 48), Theme.Accent).Sprite = ClassicArt.Atlas["LevelLock"];
        ClassicKit.Text("UnLockDesc", "Locked until the zombie levels reach it.", Theme.Body, note, new(72, 14), new(276, 24));
        var unlockOne = ClassicKit.Button("UnlockMapOne", "Remember this map", note, new(72, 44), new(200, 38));
        var description = note.Owner.Find("UnLockDesc")!.Get<Label>();

        var buttonWidth = (size.X - 3 * ClassicKit.Gap) / 4;
        var marks = new SceneObject?[Titles.Length];
        for (var i = 0; i < Titles.Length; i++)
        {
            var button = ClassicKit.Button((i + 1) + "Map", Titles[i], screen, new(left + i * (buttonWidth + ClassicKit.Gap), 84 + size.Y + 28), new(buttonWidth, 52));
            button.Font = Theme.Button;
            marks[i] = Mark(button);
        }
        screen.Owner.Active = false;
        return holder.Add(new MapUI
        {
            mapUI = screen.Owner,
            map = picture,
            unLockDesc = description,
            unlockOneMap = unlockOne.Owner,
            pictures = pictures,
            mapTitle = title,
            selecteds = marks,
            mapTitles = Titles,
        });
    }

    /// <summary>An accent ring round the button of the shown map, the mode choice's mark of the chosen card.</summary>
    static SceneObject Mark(Button button)
    {
        var marker = ClassicKit.Fill("Selected", button, -3);
        ScreenKit.Make("Ring", new Picture { Sprite = ClassicArt.Atlas["frame"], Color = Theme.Accent }, marker, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).Stretch();
        marker.Owner.Active = false;
        return marker.Owner;
    }
}
