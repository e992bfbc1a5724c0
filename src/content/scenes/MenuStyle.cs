namespace ColdBore.Content;

/// <summary>Which generation of menus the menu scene holds.</summary>
public enum MenuStyle
{
    Hub,
    Classic,
}
