# What 文彦's route gives once read to an ending: the fifty lines, bound before the festival.
title: 五十行の綴じ本

== 五十行の綴じ本
@music tender
@bg cafe_day fade
@title
灯まつりの三日前の昼。月舟の奥のテーブルに、薄い綴じ本が一冊置いてあった。
@show 文彦 think pose=2
文彦: 提灯の五十行を、綴じてみたのだよ。商店会に一冊、ホールに一冊。
私: 題は、何ですか。
文彦 blush: 「ランプ通り」。
文彦 think: ……悲劇の棚に置くべきか、迷っているところだ。
文彦 sm: %NAME%くん、君が決めたまえ。読み上げたのは君なのだから。
