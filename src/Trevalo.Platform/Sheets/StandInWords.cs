/*
 * Supplies the captions that the platform's own cards and sheets show, chosen by the device's
 * language at the moment of asking. ByLanguage holds the raw texts; Current picks an entry, passes
 * it once through ForDisplay and keeps the result in Shown. Code that draws, such as
 * SheetLook.AdMark, reads Current, since the raw table is not yet prepared for a label. The
 * members are positional strings, so a new one needs its place in the record, in each table entry
 * and in ForDisplay, and two swapped texts would still compile.
 */
using System.Collections.Frozen;

namespace Trevalo.Platform.Sheets;

/// <summary>
/// The few words of the stand-ins' own cards and sheets, in each of the game's languages. They are ours, not the game's
/// texts, so they live here and not in its tables.
/// </summary>
public sealed record StandInWords(
    string Advertisement, string AdMark, string WatchToTheEnd, string ThanksForPlaying, string Continue, string CopyMessage, string Copied)
{
    // By the game's codes, in which "fa" is Albanian, "ky" Azerbaijani and "sr" Croatian.
    public static readonly FrozenDictionary<string, StandInWords> ByLanguage = new Dictionary<string, StandInWords>
    {
        ["en"] = new("Advertisement", "Ad", "Watch to the end for your reward.", "Thank you for playing.", "Continue", "Copy message", "Copied"),
        ["ar"] = new("إعلان", "إعلان", "شاهد الإعلان حتى النهاية لتحصل على مكافأتك.", "شكرًا لك على اللعب!", "متابعة", "نسخ الرسالة", "تم النسخ"),
        ["bg"] = new("Реклама", "Реклама", "Изгледай до края, за да получиш наградата си.", "Благодарим ти, че играеш!", "Продължи", "Копирай съобщението", "Копирано"),
        ["cs"] = new("Reklama", "Reklama", "Dívej se až do konce a získáš odměnu.", "Díky, že hraješ!", "Pokračovat", "Kopírovat zprávu", "Zkopírováno"),
        ["da"] = new("Reklame", "Annonce", "Se med til det sidste for at få din belønning.", "Tak, fordi du spiller!", "Fortsæt", "Kopiér besked", "Kopieret"),
        ["de"] = new("Werbung", "Anzeige", "Schau bis zum Ende, um deine Belohnung zu bekommen.", "Danke fürs Spielen!", "Weiter", "Nachricht kopieren", "Kopiert"),
        ["el"] = new("Διαφήμιση", "Διαφήμιση", "Δες ως το τέλος για να πάρεις την ανταμοιβή σου.", "Ευχαριστούμε που παίζεις!", "Συνέχεια", "Αντιγραφή μηνύματος", "Αντιγράφηκε"),
        ["es"] = new("Anuncio", "Anuncio", "Míralo hasta el final para recibir tu premio.", "¡Gracias por jugar!", "Continuar", "Copiar mensaje", "Copiado"),
        ["fa"] = new("Reklamë", "Reklamë", "Shiko deri në fund për të marrë shpërblimin.", "Faleminderit që luan!", "Vazhdo", "Kopjo mesazhin", "U kopjua"),
        ["fi"] = new("Mainos", "Mainos", "Katso loppuun asti, niin saat palkintosi.", "Kiitos, että pelaat!", "Jatka", "Kopioi viesti", "Kopioitu"),
        ["fr"] = new("Publicité", "Pub", "Regarde jusqu'au bout pour recevoir ta récompense.", "Merci d'avoir joué !", "Continuer", "Copier le message", "Copié"),
        ["he"] = new("פרסומת", "פרסומת", "צפו עד הסוף כדי לקבל את הפרס.", "תודה ששיחקתם!", "המשך", "העתקת ההודעה", "הועתק"),
        ["hu"] = new("Hirdetés", "Hirdetés", "Nézd végig, és megkapod a jutalmadat.", "Köszönjük, hogy játszol!", "Tovább", "Üzenet másolása", "Másolva"),
        ["id"] = new("Iklan", "Iklan", "Tonton sampai selesai untuk mendapatkan hadiahmu.", "Terima kasih sudah bermain!", "Lanjutkan", "Salin pesan", "Tersalin"),
        ["it"] = new("Pubblicità", "Annuncio", "Guarda fino alla fine per ricevere il premio.", "Grazie per aver giocato!", "Continua", "Copia il messaggio", "Copiato"),
        ["ja"] = new("広告", "広告", "最後まで見ると報酬がもらえます。", "遊んでくれてありがとう！", "続ける", "メッセージをコピー", "コピーしました"),
        ["ko"] = new("광고", "광고", "끝까지 시청하면 보상을 받을 수 있어요.", "플레이해 주셔서 감사합니다!", "계속하기", "메시지 복사", "복사했어요"),
        ["ky"] = new("Reklam", "Reklam", "Mükafatını almaq üçün sona qədər izlə.", "Oynadığın üçün təşəkkür edirik!", "Davam et", "Mesajı kopyala", "Kopyalandı"),
        ["lt"] = new("Reklama", "Reklama", "Žiūrėk iki galo ir gausi prizą.", "Ačiū, kad žaidi!", "Tęsti", "Kopijuoti žinutę", "Nukopijuota"),
        ["ms"] = new("Iklan", "Iklan", "Tonton hingga habis untuk menerima ganjaran anda.", "Terima kasih kerana bermain!", "Teruskan", "Salin mesej", "Disalin"),
        ["nl"] = new("Advertentie", "Reclame", "Kijk tot het einde om je beloning te krijgen.", "Bedankt voor het spelen!", "Doorgaan", "Bericht kopiëren", "Gekopieerd"),
        ["no"] = new("Reklame", "Annonse", "Se helt til slutten for å få belønningen din.", "Takk for at du spiller!", "Fortsett", "Kopier meldingen", "Kopiert"),
        ["pl"] = new("Reklama", "Reklama", "Obejrzyj do końca, aby odebrać nagrodę.", "Dzięki za grę!", "Dalej", "Kopiuj wiadomość", "Skopiowano"),
        ["pt"] = new("Anúncio", "Anúncio", "Assista até o fim para ganhar sua recompensa.", "Obrigado por jogar!", "Continuar", "Copiar mensagem", "Copiado"),
        ["ro"] = new("Reclamă", "Reclamă", "Urmărește până la capăt ca să primești recompensa.", "Mulțumim că joci!", "Continuă", "Copiază mesajul", "Copiat"),
        ["ru"] = new("Реклама", "Реклама", "Досмотрите до конца, чтобы получить награду.", "Спасибо за игру!", "Продолжить", "Скопировать сообщение", "Скопировано"),
        ["sk"] = new("Reklama", "Reklama", "Pozeraj až do konca a získaš odmenu.", "Vďaka, že hráš!", "Pokračovať", "Kopírovať správu", "Skopírované"),
        ["sl"] = new("Oglas", "Oglas", "Oglej si do konca in prejmi nagrado.", "Hvala, ker igraš!", "Nadaljuj", "Kopiraj sporočilo", "Kopirano"),
        ["sr"] = new("Reklama", "Oglas", "Pogledaj do kraja i osvoji nagradu.", "Hvala što igraš!", "Nastavi", "Kopiraj poruku", "Kopirano"),
        ["sv"] = new("Reklam", "Annons", "Titta till slutet för att få din belöning.", "Tack för att du spelar!", "Fortsätt", "Kopiera meddelandet", "Kopierat"),
        ["th"] = new("โฆษณา", "โฆษณา", "ดูให้จบเพื่อรับรางวัล", "ขอบคุณที่มาเล่นกับเรา", "ต่อไป", "คัดลอกข้อความ", "คัดลอกแล้ว"),
        ["tr"] = new("Reklam", "Reklam", "Ödülünü almak için sonuna kadar izle.", "Oynadığın için teşekkürler!", "Devam et", "Mesajı kopyala", "Kopyalandı"),
        ["uk"] = new("Реклама", "Реклама", "Додивіться до кінця, щоб отримати нагороду.", "Дякуємо за гру!", "Продовжити", "Копіювати повідомлення", "Скопійовано"),
    }.ToFrozenDictionary();

    /// <summary>
    /// Holds the prepared words by language, filled on first use, so a language that is never asked
    /// for costs no shaping. The entries are made from ByLanguage and not from one another, so no
    /// text is shaped twice. The keys are codes found in ByLanguage, which bounds its size by that
    /// table. It is a plain dictionary that a read of Current may change, so Current must not be
    /// read from several threads at once.
    /// </summary>
    private static readonly Dictionary<string, StandInWords> Shown = [];

    /// <summary>In the language the game speaks, or English for one without words here; ready to be drawn.</summary>
    public static StandInWords Current
    {
        // The language is looked up anew on each read, so a change of language shows in the next
        // read. A label that was filled earlier keeps the string it was given.
        get
        {
            // The match is exact, including case: "de" finds German, while "DE", "de-AT" or the
            // unlisted "zh" fall back to English. The game's own codes count here, so Croatian is
            // found under "sr" and "hr" would give English. The "en" entry must therefore stay in
            // the table, or the fallback itself would throw in the lookup below.
            string language = ByLanguage.ContainsKey(Device.Language) ? Device.Language : "en";
            // The key is the language after the fallback, so unlisted languages share the one
            // English entry. On a miss the chained assignment sets both the cache and the local
            // variable. Words of left-to-right languages take the same way through ForDisplay, as
            // nothing here tests the direction.
            if (!Shown.TryGetValue(language, out var words))
                Shown[language] = words = ForDisplay(ByLanguage[language]);
            // Set on both paths, and the same instance for each read in one language.
            return words;
        }
    }

    // Words of a right-to-left language are stored in reading order, and a label draws from left to right.
    private static StandInWords ForDisplay(StandInWords words) => new(
        RightToLeftShaper.Shape(words.Advertisement),
        RightToLeftShaper.Shape(words.AdMark),
        RightToLeftShaper.Shape(words.WatchToTheEnd),
        RightToLeftShaper.Shape(words.ThanksForPlaying),
        RightToLeftShaper.Shape(words.Continue),
        RightToLeftShaper.Shape(words.CopyMessage),
        RightToLeftShaper.Shape(words.Copied));
}
