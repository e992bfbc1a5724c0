/*
 * Builds the list of props from the catalogue and keeps track of which glove, armour and grenade
 * is selected. The constructor reads the entries, sorts them by class, initialises them and then
 * restores the saved selections, in that order. A selection is a position in its class list, and
 * the same number is kept in the prop's index, so the lists must not be reordered or shortened
 * afterwards. Later changes go through Select, which checks the range, updates the field and saves
 * at once.
 */
using System.Xml;

namespace ColdBore.Shooter;

/// <summary>
/// The prop catalogue: the "props" resource merged with the saved counts and wear, sorted into gloves, armour and
/// grenades, which have a selection each, and the single medical kit, decoy and radar.
/// </summary>
public sealed class PropManagerR
{
    /// <summary>
    /// These entries hold list positions, not names, so reordering the catalogue makes a save point
    /// to another piece.
    /// </summary>
    public const string PropManagerRCurSelectedGlove = "P.curSelectedGlove";
    public const string PropManagerRCurSelectedArmor = "P.curSelectedArmor";
    public const string PropManagerRCurSelectedGrenade = "P.curSelectedGrenade";

    /// <summary>
    /// Holds the same objects as the class lists, so a count changed through one is seen through
    /// the other.
    /// </summary>
    public List<PropR> allProps = [];
    public List<PropR> gloves = [];
    public List<PropR> armors = [];
    public List<PropR> grenades = [];
    /// <summary>
    /// The empty props stand in when the catalogue has no entry of the class, so that initProp and
    /// the getters have an object to work on.
    /// </summary>
    public PropR medical = new();
    public PropR decoy = new();
    public PropR radar = new();
    public int curSelectedGlove;
    public int curSelectedArmor;
    public int curSelectedGrenade;

    public PropManagerR()
    {
        foreach (var entry in Catalogue.Entries(Catalogue.Load("props", "props")))
            Sort(ReadProp(entry));

        // Props of no known class are listed but not loaded.
        foreach (var prop in gloves)
            prop.initProp();
        foreach (var prop in armors)
            prop.initProp();
        foreach (var prop in grenades)
            prop.initProp();
        // If the catalogue lists several entries of a single class, just the last one is
        // initialised, since Sort kept that one.
        medical.initProp();
        decoy.initProp();
        radar.initProp();

        // Must follow the sorting: against lists still empty, any saved position would be out of
        // range and fall back to 0.
        curSelectedGlove = SavedSelection(PropManagerRCurSelectedGlove, gloves);
        curSelectedArmor = SavedSelection(PropManagerRCurSelectedArmor, armors);
        curSelectedGrenade = SavedSelection(PropManagerRCurSelectedGrenade, grenades);
    }

    /// <summary>
    /// Fields may be missing or unknown: a missing one leaves the prop's initial value, an unknown
    /// one is skipped, and of a repeated one the last counts.
    /// </summary>
    static PropR ReadProp(XmlElement entry)
    {
        var prop = new PropR();
        foreach (var field in Catalogue.Entries(entry))
        {
            switch (field.Name)
            {
                case "name": prop.name = field.InnerText; break;
                // Classify compares the exact text, so blanks or line breaks around it would turn
                // the prop into one of no known class.
                case "pc": prop.pc = Classify(field.InnerText.Trim()); break;
                case "spriteName": prop.spriteName = field.InnerText; break;
                case "desc": prop.desc = field.InnerText; break;
                case "count": prop.setCount(Catalogue.Int(field), true); break;
                case "price": prop.price = Catalogue.Int(field); break;
                case "power": prop.power = Catalogue.Int(field); break;
                case "resistance": prop.resistance = Catalogue.Int(field); break;
            }
        }
        return prop;
    }

    /// <summary>
    /// Case matters: "gloves" gives ALL, and Sort then leaves the prop in allProps alone.
    /// </summary>
    static PropsClassify Classify(string text) => text switch
    {
        "Gloves" => PropsClassify.Gloves,
        "Armor" => PropsClassify.Armor,
        "Medical" => PropsClassify.Medical,
        "Grenade" => PropsClassify.Grenade,
        "Decoy" => PropsClassify.Decoy,
        "Radar" => PropsClassify.Radar,
        _ => PropsClassify.ALL,
    };

    void Sort(PropR prop)
    {
        allProps.Add(prop);
        switch (prop.pc)
        {
            case PropsClassify.Gloves: Append(gloves, prop); break;
            case PropsClassify.Armor: Append(armors, prop); break;
            case PropsClassify.Grenade: Append(grenades, prop); break;
            // A later entry of a single class replaces the earlier one here, though both remain in
            // allProps.
            case PropsClassify.Medical: medical = prop; break;
            case PropsClassify.Decoy: decoy = prop; break;
            case PropsClassify.Radar: radar = prop; break;
        }
    }

    static void Append(List<PropR> list, PropR prop)
    {
        // Taken before the prop is added, so it equals the prop's position: 0 for the first glove,
        // 2 for the third. It counts within the class, not within allProps.
        prop.index = list.Count;
        list.Add(prop);
    }

    /// <summary>A saved selection that names no entry (a save from another catalogue) falls back to the first.</summary>
    static int SavedSelection(string key, List<PropR> list)
    {
        var saved = Stores.Profile.GetInt(key);
        // With four gloves, a saved 5 becomes 0. The fallback is not written back, and an empty
        // list gives 0 too, though it has no entry there.
        return saved >= 0 && saved < list.Count ? saved : 0;
    }

    /// <summary>
    /// This and the list getters below hand out the manager's own lists, so a caller that adds or
    /// removes entries changes the catalogue itself.
    /// </summary>
    public List<PropR> getAllProps() => allProps;

    public List<PropR> getGloves() => gloves;

    public List<PropR> getArmors() => armors;

    public List<PropR> getGrenades() => grenades;

    public PropR getMedical() => medical;

    public PropR getDecoy() => decoy;

    public PropR getRadar() => radar;

    /// <summary>
    /// The position must exist: an index outside the list throws here, whereas the setters ignore
    /// it.
    /// </summary>
    public PropR getGlove(int index) => gloves[index];

    public PropR getArmor(int index) => armors[index];

    public PropR getGrenade(int index) => grenades[index];

    /// <summary>
    /// Needs at least one glove in the catalogue, as position 0 of an empty list throws; armour and
    /// grenades follow the same rule.
    /// </summary>
    public PropR getCurSelectedGloves() => gloves[curSelectedGlove];

    public PropR getCurSelectedArmor() => armors[curSelectedArmor];

    public PropR getCurSelectedGrenades() => grenades[curSelectedGrenade];

    public int getCurSelectedGlovesCount() => getCurSelectedGloves().count;

    public int getCurSelectedArmorCount() => getCurSelectedArmor().count;

    public int getCurSelectedGrenadesCount() => getCurSelectedGrenades().count;

    /// <summary>
    /// The field goes by reference so that one Select can serve all three selections.
    /// </summary>
    public void setCurSelectedGlove(int index) => Select(ref curSelectedGlove, index, gloves, PropManagerRCurSelectedGlove);

    public void setCurSelectedArmor(int index) => Select(ref curSelectedArmor, index, armors, PropManagerRCurSelectedArmor);

    public void setCurSelectedGrenade(int index) =>
        Select(ref curSelectedGrenade, index, grenades, PropManagerRCurSelectedGrenade);

    /// <summary>An index outside the list is refused, so that the selection always names a piece.</summary>
    static void Select(ref int selection, int index, List<PropR> list, string key)
    {
        // A refused index leaves both the field and the saved value unchanged, and the caller is
        // not told.
        if (index < 0 || index >= list.Count)
            return;
        selection = index;
        Stores.Profile.Set(key, index);
        Stores.Profile.Flush();
    }

    /// <summary>
    /// The prop must come from this manager's lists, since its index alone picks the piece. Medical
    /// kits, decoys and radars have no selection, so nothing happens for them. The count is not
    /// checked: a piece with none held can be selected, but IfEquipThisProp then answers false.
    /// </summary>
    public void EquipProp(PropR prop)
    {
        switch (prop.pc)
        {
            case PropsClassify.Gloves: setCurSelectedGlove(prop.index); break;
            case PropsClassify.Armor: setCurSelectedArmor(prop.index); break;
            case PropsClassify.Grenade: setCurSelectedGrenade(prop.index); break;
        }
    }

    /// <summary>Gear is worn when it is the selected piece of its class and one is held; other props when one is held.</summary>
    public bool IfEquipThisProp(PropR prop) => prop.pc switch
    {
        PropsClassify.Gloves => curSelectedGlove == prop.index && prop.count > 0,
        PropsClassify.Armor => curSelectedArmor == prop.index && prop.count > 0,
        PropsClassify.Grenade => curSelectedGrenade == prop.index && prop.count > 0,
        _ => prop.count > 0,
    };

    /// <summary>
    /// Names the same three classes that EquipProp handles; a new class with a selection has to be
    /// added in both, and in Sort and IfEquipThisProp.
    /// </summary>
    public bool ifNeedEquipBtn(PropR prop) => prop.pc is PropsClassify.Gloves or PropsClassify.Armor or PropsClassify.Grenade;

    /// <summary>
    /// Sets the template on the decoy that the constructor settled on; null leaves it without one.
    /// </summary>
    public void SetDecoyPref(Template? go) => decoy.pref = go;
}
