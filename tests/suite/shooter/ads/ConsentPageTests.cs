namespace ColdBore.Tests;

public class ConsentPageTests
{
    /// <summary>Only a page that plainly says "false" lets the consent step go; whatever else comes back asks for consent.</summary>
    [Theory]
    [InlineData("{\"is_request_in_eea_or_unknown\": false}", false)]
    [InlineData("{\"is_request_in_eea_or_unknown\":false,\"other\":1}", false)]
    [InlineData("{\"is_request_in_eea_or_unknown\": true}", true)]
    [InlineData("", true)]
    [InlineData("<html>Service unavailable</html>", true)]
    [InlineData("{\"is_request_in_eea_or_unknown\":", true)]
    [InlineData("{\"is_request_in_eea_or_unknown\": fa", true)]
    [InlineData("{\"is_request_in_eea_or_unknown\": \"false\"}", true)]
    [InlineData("\u0000\u00ff\ufffd", true)]
    public void ADamagedOrStrangePageCountsAsAPlaceWhereConsentIsAsked(string page, bool applicable) =>
        Assert.Equal(applicable, SdkGDPRConsentDialog.ParseApplicable(page));
}
