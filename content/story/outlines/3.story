== 航の物語
@music tender
@bg lighthouse_dusk
@show 航 sm
灯台の下で、航が待っていた。
これは、彼と私の、ひと夏の物語。
