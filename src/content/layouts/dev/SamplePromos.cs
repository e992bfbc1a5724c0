using System.Text.Json;

namespace ColdBore.Content;

/// <summary>
/// A promotion list for trying the older list without its server: the pictures go into the download cache and the
/// list goes through the same reply handling as a server's answer. The last one's file name tries to climb out of
/// the cache, so it keeps the placeholder.
/// </summary>
public static class SamplePromos
{
    public const string Arctic = "wl_arctic.png", Harbour = "wl_harbour.png", Canyon = "wl_canyon.png";

    // Sky hues of the three pictures, in degrees.
    const float ArcticHue = 200, HarbourHue = 170, CanyonHue = 24;

    public const string List = """
        <game>
          <id>1</id>
          <MenuShowPos>25, 25</MenuShowPos>
          <StoreShowPos>25,25</StoreShowPos>
          <PlayShowPos>25,340</PlayShowPos>
          <ExitShowPos>25,340</ExitShowPos>
          <ads>
            <ad><adtype>0</adtype><name>Cold Bore: Arctic</name><package>com.coldbore.arctic</package><filename>wl_arctic.png</filename>
              <StoreShow>True</StoreShow><ExitShow>true</ExitShow></ad>
            <ad><adtype>0</adtype><name>Cold Bore: Harbour</name><package>https://www.example.com/coldbore/harbour</package>
              <filename>wl_harbour.png</filename><PlayShow>False</PlayShow></ad>
            <ad><adtype>1</adtype><name>Cold Bore: Canyon</name><package>com.coldbore.canyon</package><filename>wl_canyon.png</filename>
              <showinterval>20</showinterval><showcount>2</showcount></ad>
            <ad><adtype>0</adtype><name>Stray</name><package>com.coldbore.stray</package><filename>../save/profile.sav</filename></ad>
          </ads>
        </game>
        """;

    public static void Seed()
    {
        var files = new FileManager();
        files.SaveNativeFile(DevPictures.Icon(ArcticHue), files.PathForFile(Arctic));
        files.SaveNativeFile(DevPictures.Icon(HarbourHue), files.PathForFile(Harbour));
        files.SaveNativeFile(DevPictures.Poster(CanyonHue), files.PathForFile(Canyon));
        ZqAds.adsWL.getAdsRet(JsonSerializer.Serialize(new Dictionary<string, object> { ["rc"] = 0, ["msg"] = "sample", ["data"] = List }));
        AdsWL.bUpdateImageToBtn = true;
    }
}
