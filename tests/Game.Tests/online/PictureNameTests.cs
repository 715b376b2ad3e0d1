/*
 * Checks the encrypted names under which profile pictures travel: the same id always gives the
 * same name, a name leads back to its id, and unusable names or ids give null.
 */
namespace Yorbline.Game.Tests.online;

public sealed class PictureNameTests
{
    [Fact]
    public void A_name_is_the_same_every_time_and_decrypts_back_to_the_id()
    {
        var name = PictureNames.EncryptString("P000123", PictureNames.DefaultPassword);

        Assert.Equal(name, PictureNames.EncryptString("P000123", PictureNames.DefaultPassword));
        Assert.NotEqual("P000123", name);
        Assert.Equal("P000123", PictureNames.KeyOf(name));
    }

    [Fact]
    public void Plus_signs_travel_as_spaces_and_still_decrypt()
    {
        // Only some ids give a name with a space, so up to 400 are tried and the first match is
        // used; First throws if there is none.
        var withPlus = Enumerable.Range(0, 400).Select(static i => "id" + i).Select(id => (id, name: PictureNames.EncryptString(id, "quvelt"))).First(static p => p.name.Contains(' ', StringComparison.Ordinal));

        Assert.DoesNotContain("+", withPlus.name, StringComparison.Ordinal);
        Assert.Equal(withPlus.id, PictureNames.DecryptString(withPlus.name, "quvelt"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not base64 at all!")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void A_name_that_does_not_decrypt_gives_no_key(string? name) => Assert.Null(PictureNames.KeyOf(name));

    /// <summary>
    /// These ids are encrypted properly, so the refusal must come from checking the decrypted id
    /// and not from failed decryption.
    /// </summary>
    [Theory]
    [InlineData("../../etc/passwd")]
    [InlineData("a/b")]
    [InlineData("")]
    public void A_decrypted_id_that_could_leave_its_folder_gives_no_key(string id) =>
        Assert.Null(PictureNames.KeyOf(PictureNames.EncryptString(id, PictureNames.Password)));
}
