# What 昴's route gives once read to an ending: a lantern at the top, by day.
title: 昼の灯台の提灯

== 昼の灯台の提灯
@music tender
@bg lighthouse_day fade
祭りの数日後の昼。灯台の窓辺に、あの提灯がまだ飾ってあった。
@show 昴 no pose=3
昴: ……片づけ忘れたわけじゃない。
私: 昼間も、見えるんですね。坂の下から。
昴 sm: ……きみが坂を上ってくるとき、目印になるかと思って。
昴 blush: ……十二秒に一度じゃなくて、ずっと、見えるように。
