namespace ColdBore.Platform;

/// <summary>Where on the screen a banner sits.</summary>
public enum BannerPlace
{
    Top = 0,
    Bottom = 1,
    TopLeft = 2,
    TopRight = 3,
    BottomLeft = 4,
    BottomRight = 5,
    Center = 6,
}
