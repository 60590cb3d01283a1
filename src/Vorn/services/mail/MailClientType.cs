namespace Vorn;

/// <summary>Which of the mail configuration's SMTP hosts is used.</summary>
public enum MailClientType
{
    FIRST_PROVIDER = 0,
    SECOND_PROVIDER = 1,
    CUSTOM = 2,
}
