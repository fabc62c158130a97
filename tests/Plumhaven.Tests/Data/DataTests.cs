/*
 * Checks the game's shared static values: screen measurements, limits derived from other
 * constants, and the privacy policy address. The measurements are cached from the platform screen
 * until ResetScreenMeasurements is called. Tests that alter static state put it back in a finally
 * block, so a failed assertion does not leak into other tests.
 */
using GameData = Plumhaven.Data;
using PlatformScreen = Plumhaven.Platform.Screen;

namespace Plumhaven.Tests.Catalogue;

public class DataTests
{
    [Fact]
    public void ScreenMeasurementsFollowThePlatformScreenAfterAReset()
    {
        int oldWidth = PlatformScreen.Width, oldHeight = PlatformScreen.Height;
        try
        {
            PlatformScreen.SetSize(1080, 1920);
            GameData.ResetScreenMeasurements();
            Assert.Equal(1080f, GameData.DeviceWidth);
            Assert.Equal(1920f, GameData.DeviceHeight);
            // 1080 / 1920 is 0.5625 and 1920 / 1024 is 1.875. Such fractions are exact in a float,
            // so no tolerance is needed.
            Assert.Equal(0.5625f, GameData.AspectRatio);
            Assert.Equal(GameData.AspectRatio, GameData.DeviceAspectRatio);
            Assert.Equal(1.875f, GameData.ResolutionRatio);

            // Measured once: a resize is not seen until the measurements are reset.
            PlatformScreen.SetSize(720, 1440);
            Assert.Equal(1080f, GameData.DeviceWidth);

            GameData.ResetScreenMeasurements();
            Assert.Equal(720f, GameData.DeviceWidth);
            Assert.Equal(0.5f, GameData.DeviceAspectRatio);
            Assert.Equal(1440f / 1024f, GameData.ResolutionRatio);
            // AspectRatio stays at 0.5625 while the device's own ratio is now 720 / 1440 = 0.5, so
            // the two agree only on a screen of that shape.
            Assert.Equal(0.5625f, GameData.AspectRatio);
        }
        finally
        {
            // The size goes back first, since the reset must make the next measurement see the old
            // screen.
            PlatformScreen.SetSize(oldWidth, oldHeight);
            GameData.ResetScreenMeasurements();
        }
    }

    [Fact]
    public void DerivedLimitsAgree()
    {
        Assert.Equal(GameData.FIELD_WIDTH_MAX * GameData.FIELD_HEIGHT_MAX, GameData.FIELD_MAX);
        Assert.Equal(4 * 58, GameData.ONE_YEAR);
        Assert.Equal(1f / 60f, GameData.DELTA_TIME);
    }

    [Fact]
    public void PrivacyPolicyAddressCanBeOverridden()
    {
        string original = GameData.PRIVACY_POLICY_URL;
        try
        {
            Assert.Equal("", original); // none until plumhaven.ini sets one
            GameData.PRIVACY_POLICY_URL = "https://example.org/p";
            Assert.Equal("https://example.org/p", GameData.PRIVACY_POLICY_URL);
        }
        finally
        {
            GameData.PRIVACY_POLICY_URL = original;
        }
    }
}
