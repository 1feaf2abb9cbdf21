# What 昴's route gives once read to an ending: the lantern's ship, by day.
title: 昼の屋根裏丸

== 昼の屋根裏丸
@music tender
@bg lighthouse_day fade
@title
綱張りの晩の、次の昼。坂の下から灯台を見上げると、手すりに白い点がひとつあった。
@show 昴 no pose=2
昴: ……見えた？
私: 見えました。屋根裏丸。
昴 think: 昼は、光が回らない。だから、ただの紙。
昴 sm: でも、きみが見上げると、そこに舟がいるって、わかる。
昴 blush: ……昼の見張りは、きみの番。自分は、見上げる顔を見てる。
