namespace Ashline.Tests.Desktop;

public sealed class HandOverTests
{
    // Without it the frame still looks the same, but software GL draws nothing until the whole picture is sent.
    [Fact]
    public void TheWindowLibraryOffersTheGlsFlush() => Assert.True(HandOver.IsOffered);
}
